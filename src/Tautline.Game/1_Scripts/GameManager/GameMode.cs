namespace Tautline.Game;

/// <summary>The four ways to play.</summary>
public enum GameMode
{
    /// <summary>The main levels.</summary>
    None = 0,

    /// <summary>The duel.</summary>
    PvP = 1,

    /// <summary>The stealth missions.</summary>
    Event = 2,

    /// <summary>The power-number levels.</summary>
    Special = 3,
}

namespace Tautline.Game;

public enum GameState
{
    /// <summary>The level stands behind the home screen.</summary>
    Free,
    Playing,
    Pause,
    Lose,
    Win,
}

/// <summary>Whether a screen that may carry the collapsible banner is open.</summary>
public enum ShowBannerCollapsibleGameFree
{
    None,
    Show,
}

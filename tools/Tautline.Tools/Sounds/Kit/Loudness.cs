namespace Tautline.Tools.Sounds.Kit;

/// <summary>How loud each kind of sound is heard, in decibels below full scale. This is the game's whole mix.</summary>
public enum Loudness
{
    /// <summary>Blasts and the end of a boss.</summary>
    Huge = -13,

    /// <summary>Blows, breakages and jingles.</summary>
    Strong = -15,

    /// <summary>What is heard on every move.</summary>
    Plain = -18,

    /// <summary>Footsteps, buttons, and what comes several at a time.</summary>
    Soft = -21,

    /// <summary>Loops that go on under the action.</summary>
    Hum = -24,

    Music = -27,
}

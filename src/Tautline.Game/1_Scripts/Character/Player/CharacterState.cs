namespace Tautline.Game;

public enum CharacterState
{
    Free,
    PrepareSwing,
    Swing,
    PrepareClingWall,
    ClingWall,
    Attack,
    Bias,
    HitShield,
    Win,
    Die,
    DieHealth,
    AttackSind_2,
}

/// <summary>Where the surface is that the character holds on to.</summary>
public enum CharacterClingState
{
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Whether the surface carries the character along.</summary>
public enum CharacterClingWallMovingState
{
    None,
    ClingWallMoving,
}

/// <summary>The skins that strike specially; the names do not give their numbers in the shop.</summary>
public enum SkinPlayer
{
    None,
    Skin_10_,
    Skin_11_,
    Skin_12_,
}

/// <summary>The way a character travels, which picks its animation.</summary>
public enum SwingAnimation
{
    None,
    UpToLeftWall,
    DownToLeftWall,
    UpToRightWall,
    DownToRightWall,
    LeftToCeiling,
    RightToCeiling,
    RightToFloor,
    LeftToFloor,
    SmashRight,
    SmashLeft,
    UpLeftWall,
    DownLeftWall,
    UpRightWall,
    DownRightWall,
    AlongCeiling,
    AlongFloor,
}

namespace Tautline.Game;

/// <summary>Where a wall is, seen from the character who holds it.</summary>
public enum TypeWall
{
    Wall_Up,
    Wall_Down,
    Wall_Left,
    Wall_Right,
    Wall_NoType1,
    Wall_NoType2,
}

public enum TypeWallCenter
{
    /// <summary>A face of a platform.</summary>
    Wall_Center,

    /// <summary>An outer wall.</summary>
    Wall_NoCenter,
}

/// <summary>Which face of a moving block a wall is; <see cref="None"/> for a wall that stays where it is.</summary>
public enum TypeWallCenterMoving
{
    None,
    Wall_CenterMoving_Up,
    Wall_CenterMoving_Down,
    Wall_CenterMoving_Left,
    Wall_CenterMoving_Right,
}

/// <summary>
/// How far from a platform's middle a character is, at most and at least, while he is on one of its level faces.
/// </summary>
public sealed record WallDownOrUpCenter(float limit1, float limit2);

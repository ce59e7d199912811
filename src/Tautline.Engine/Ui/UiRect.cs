namespace Tautline.Engine.Ui;

/// <summary>Points of a parent's rectangle that a child can be placed from.</summary>
public static class Anchor
{
    public static Vector2 Centre => default;

    public static Vector2 Top => new(0, 0.5f);

    public static Vector2 Bottom => new(0, -0.5f);

    public static Vector2 Left => new(-0.5f, 0);

    public static Vector2 Right => new(0.5f, 0);

    public static Vector2 TopLeft => Top + Left;

    public static Vector2 TopRight => Top + Right;

    public static Vector2 BottomLeft => Bottom + Left;

    public static Vector2 BottomRight => Bottom + Right;
}

/// <summary>The rectangle of a widget, centred on its object and placed from an anchor of its parent's rectangle.</summary>
public sealed class UiRect(Vector2 size, Vector2 anchor = default) : Component
{
    public Vector2 Size { get; set; } = size;

    /// <summary>Takes the pointer from whatever lies behind it, the world included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Children are neither drawn nor hit outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The opacity of the whole group: this widget and all below it.</summary>
    public float Alpha { get; set; } = 1;

    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition - AnchorPoint;
        set => Object.LocalPosition = AnchorPoint + value;
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    internal Bounds Area => Bounds.Around(Vector2.Zero, Size);

    private Vector2 AnchorPoint => anchor * (Object.Parent?.Get<UiRect>()?.Size ?? Screen.Size);

    public bool Contains(Vector2 point) => Object.ToWorld.GetDeterminant() != 0 && Area.Contains(Object.ToLocalPoint(point));
}

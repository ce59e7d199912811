namespace Tautline.Engine.Drawing;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>How text is set. Left- and right-aligned text begins or ends at its object.</summary>
public sealed record TextStyle(float Size, Color Fill)
{
    /// <summary>A file of <c>content/fonts</c>.</summary>
    public string Font { get; init; } = "display";

    public Color? Outline { get; init; }

    /// <summary>The width of the outline, as a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.22f;

    /// <summary>How far the outline hangs below the letters, as a share of the size, so that they seem to stand out.</summary>
    public float OutlineDrop { get; init; } = 0.035f;

    public TextAlign Align { get; init; }

    /// <summary>Wider text shrinks to fit, or breaks into lines when <see cref="Wraps"/> is set.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public bool Wraps { get; init; }
}

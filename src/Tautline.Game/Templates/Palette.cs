namespace Tautline.Game.Templates;

/// <summary>The game's colours and its ways of setting text.</summary>
public static class Palette
{
    public static readonly Color Ink = new(0x1A1433);
    public static readonly Color Cream = new(0xFFF6E0);
    public static readonly Color Teal = new(0x19C2B0);
    public static readonly Color Amber = new(0xFFB02E);
    public static readonly Color Red = new(0xE8475F);
    public static readonly Color Slate = new(0x3D4273);
    public static readonly Color Violet = new(0x7A6CF0);
    public static readonly Color Green = new(0x6CCB5F);
    public static readonly Color Gold = new(0xFFCF4D);
    public static readonly Color Mist = new(0xC9CFE8);
    public static readonly Color Night = new(0x241C4C);

    /// <summary>Extra-bold italic, outlined in ink; cream unless another colour is given.</summary>
    public static TextStyle Lettering(float size, Color? fill = null) => new(size, fill ?? Cream) { Outline = Ink };

    /// <summary>Lettering with a heavy outline that hangs below it, which reads on any backdrop: the header's.</summary>
    public static TextStyle Heading(float size) => Lettering(size) with { OutlineWidth = 0.3f, OutlineDrop = 0.08f };

    /// <summary>Upright text for whole sentences, broken into lines of a width.</summary>
    public static TextStyle Prose(float size, float width) => new(size, Cream) { Font = "body", MaxWidth = width, Wraps = true };
}

using SkiaSharp;

namespace Tautline.Engine.Drawing;

/// <summary>A colour with its opacity from 0 to 1.</summary>
public readonly record struct Color(uint Rgb, float Alpha = 1)
{
    public static Color White => new(0xFFFFFF);

    internal SKColor ToSkia(float opacity = 1) =>
        new SKColor(Rgb).WithAlpha((byte)MathF.Round(Math.Clamp(Alpha * opacity, 0, 1) * 255));
}

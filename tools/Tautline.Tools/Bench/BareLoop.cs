using SkiaSharp;

namespace Tautline.Tools.Bench;

/// <summary>The yardstick: a backdrop and some turned sprites, drawn by Skia with no engine in between.</summary>
internal sealed class BareLoop(int sprites) : IDisposable
{
    public const string Backdrop = "scenery/rooftops/sky";
    public const string Piece = "ui/icons/coin";

    /// <summary>Pixels of the window for each pixel of the art, at a window height of 960.</summary>
    private const float Density = 0.96f;

    private readonly SKImage backdrop = Sprite.Load(Backdrop).ToImage(Density);
    private readonly SKImage piece = Sprite.Load(Piece).ToImage(Density / 2);

    /// <summary>Where sprite number <paramref name="i"/> is, in units from the middle of the view.</summary>
    public static Vector2 Place(int i) => new((i * 0.618f % 1 * 5) - 2.5f, (i * 0.377f % 1 * 9) - 4.5f);

    public void Draw(SKCanvas canvas, SKRect area)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(backdrop, area, smooth);
        for (int i = 0; i < sprites; i++)
        {
            Vector2 place = Place(i) * Sprite.PixelsPerUnit * Density;
            canvas.Translate(area.MidX + place.X, area.MidY - place.Y);
            canvas.RotateDegrees(-i);
            canvas.DrawImage(piece, -piece.Width / 2f, -piece.Height / 2f, smooth);
            canvas.ResetMatrix();
        }
    }

    public void Dispose()
    {
        backdrop.Dispose();
        piece.Dispose();
    }
}

using SkiaSharp;

namespace Tautline.Engine.Drawing;

/// <summary>
/// Draws one of every kind of thing, to be painted over. A GPU builds a program for each kind when it first meets it.
/// </summary>
public static class Rehearsal
{
    public static void Draw(SKCanvas canvas, SKRect area, Sprite plain, Sprite sliced)
    {
        using var painter = new Painter();
        painter.Begin(canvas, area);
        Color[] colors = [Color.White, Color.White with { Alpha = 0.5f }, new(0xFF8000), new(0xFF8000, 0.5f)];
        foreach (float angle in (float[])[0, 30])
        {
            foreach (Color color in colors)
            {
                Matrix3x2 place = Maths.Placement(Vector2.Zero, angle, Vector2.One);
                painter.Sprite(plain, place, color);
                painter.Stretched(sliced, place, new Vector2(200), color);
                painter.Tiled(plain, place, new Vector2(300), Vector2.Zero, color);
                painter.Rectangle(place, new Vector2(100), angle, color);
                painter.Line(Vector2.Zero, Maths.Direction(angle) * 100, 6, color);
                painter.Triangle(Vector2.Zero, new Vector2(100, 0), new Vector2(0, 100), color);

                // Neighbours that differ only in opacity are drawn in one go, which is another kind.
                painter.Sprite(plain, place, color);
                painter.Sprite(plain, place, color with { Alpha = 0.25f });
            }
        }

        painter.End();
    }
}

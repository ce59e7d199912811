/*
 * Puts sprites and shapes on a Skia canvas for one frame at a time. Begin comes first, since it
 * sets the canvas, the view and the clip, and End undoes its save. Each drawing call goes through
 * Prepare or PrepareShape, which skips what cannot be seen, sets the canvas matrix and loads one
 * of two shared paints. Sprites get their bitmap from a Raster, chosen by the size they will have
 * on the target.
 */
using SkiaSharp;

namespace Tautline.Engine.Drawing;

/// <summary>
/// Draws pictures and plain shapes for the renderers. Each call takes the placement of its own space, where y points up.
/// </summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint picturePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private SKCanvas canvas = null!;
    private float windowScale;

    /// <summary>From the space that renderers stand in to the pixels of the target.</summary>
    internal Matrix3x2 View { get; set; }

    internal float Opacity { get; set; }

    /// <summary>
    /// Counts the sprites and rasters drawn since Begin, leaving out shapes and whatever was
    /// skipped.
    /// </summary>
    internal int Pictures { get; private set; }

    /// <summary>Draws a sprite about its pivot, one of its pixels to one unit of the placement.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 placement, Color tint) => Picture(sprite.Raster, placement, tint);

    /// <summary>Stretches a sprite over a centred rectangle, keeping the borders of one that has slices.</summary>
    public void Stretched(Sprite sprite, in Matrix3x2 placement, Vector2 size, Color tint)
    {
        // A plain sprite 100 wide drawn over 300 needs a bitmap three times as fine. Sliced
        // borders keep their size, so they need no more.
        Vector2 stretch = sprite.Slices is null ? size / sprite.Size : Vector2.One;
        if (Prepare(sprite.Raster, placement, tint, MathF.Max(stretch.X, stretch.Y)) is not { } image)
            return;
        if (sprite.Slices is not { } slices)
        {
            canvas.DrawImage(image, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), Smooth, picturePaint);
            return;
        }

        // Nine-patch borders are measured in bitmap pixels. At density 2 a border of 10 is 20
        // bitmap pixels, and scaling the canvas by 1/2 brings it back to 10.
        float density = image.Height / sprite.Size.Y;
        var centre = new SKRectI(
            (int)(slices.Left * density),
            (int)(slices.Top * density),
            image.Width - (int)(slices.Right * density),
            image.Height - (int)(slices.Bottom * density));
        size *= density;
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(
            image, centre, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), SKFilterMode.Linear, picturePaint);
    }

    /// <summary>Repeats a sprite over a centred rectangle from its top left corner, shifted by whole or part tiles.</summary>
    public void Tiled(Sprite sprite, in Matrix3x2 placement, Vector2 size, Vector2 shift, Color tint)
    {
        if (Prepare(sprite.Raster, placement, tint, 1) is not { } image)
            return;
        // Taken for each axis, because Raster rounds the bitmap's width and height separately.
        Vector2 density = new Vector2(image.Width, image.Height) / sprite.Size;
        // The shader is anchored at the canvas origin, so the origin moves back by start and the
        // rectangle begins at start: the area stays put while the pattern shifts. A shift of 0.25
        // on a tile 200 bitmap pixels wide starts 50 in.
        Vector2 start = shift * sprite.Size * density;
        canvas.Translate(-size.X / 2, -size.Y / 2);
        canvas.Scale(1 / density.X, 1 / density.Y);
        canvas.Translate(-start.X, -start.Y);
        picturePaint.Shader = sprite.Raster.Repeating(image, Smooth);
        canvas.DrawRect(start.X, start.Y, size.X * density.X, size.Y * density.Y, picturePaint);
        // The paint is shared with the other calls; the raster keeps the shader for reuse and
        // disposes of it.
        picturePaint.Shader = null;
    }

    public void Rectangle(in Matrix3x2 placement, Vector2 size, float cornerRadius, Color color)
    {
        if (!PrepareShape(placement, color))
            return;
        shapePaint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(-size.X / 2, -size.Y / 2, size.X, size.Y, cornerRadius, cornerRadius, shapePaint);
    }

    /// <summary>A line with round ends between two points of the space that renderers stand in.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        if (!PrepareShape(Matrix3x2.Identity, color))
            return;
        shapePaint.IsAntialias = true;
        shapePaint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, shapePaint);
    }

    /// <summary>Fills a triangle with hard edges, so that neighbours join without a seam.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Maps (0, 0), (1, 0) and (0, 1) to a, b and c, so one fixed set of vertices serves for
        // every triangle.
        if (!PrepareShape(new Matrix3x2(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y), color))
            return;
        shapePaint.IsAntialias = false;
        canvas.DrawVertices(UnitTriangle.Vertices, SKBlendMode.Dst, shapePaint);
    }

    public void PushClip(in Matrix3x2 placement, Bounds area)
    {
        // The clip outlasts the matrix set here, and nested clips can only narrow. Each call needs
        // its own PopClip.
        canvas.Save();
        Place(placement * View);
        canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
    }

    public void PopClip() => canvas.Restore();

    public void Dispose()
    {
        picturePaint.Dispose();
        shapePaint.Dispose();
        foreach (SKColorFilter tint in tints.Values)
            tint.Dispose();
    }

    internal void Begin(SKCanvas target, SKRect area)
    {
        canvas = target;
        windowScale = area.Height / Screen.Height;
        // With an area 960 high the scale is 0.5, so y = 960, the top of the screen, lands 480
        // above the middle, at the area's top edge.
        View = new Matrix3x2(windowScale, 0, 0, -windowScale, area.MidX, area.MidY);
        (Opacity, Pictures) = (1, 0);
        canvas.Save();
        canvas.ClipRect(area);
    }

    internal void End() => canvas.Restore();

    internal void Picture(Raster raster, in Matrix3x2 placement, Color tint)
    {
        if (Prepare(raster, placement, tint, 1) is { } image)
            canvas.DrawImage(image, raster.Box, Smooth, picturePaint);
    }

    private SKImage? Prepare(Raster raster, in Matrix3x2 placement, Color tint, float stretch)
    {
        Matrix3x2 matrix = placement * View;
        if (tint.Alpha * Opacity <= 0 || matrix.GetDeterminant() == 0)
            return null;

        Pictures++;

        // Pictures have y pointing down.
        Place(matrix with { M21 = -matrix.M21, M22 = -matrix.M22 });
        // The paint's colour carries opacity alone; the filter does the tinting.
        picturePaint.Color = (tint with { Rgb = 0xFFFFFF }).ToSkia(Opacity);
        picturePaint.ColorFilter = TintFilter(tint.Rgb);
        // The longer axis decides, so that a sprite stretched unevenly is sharp both ways.
        float scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return raster.ImageFor(scale * stretch, windowScale, canvas.Context);
    }

    private bool PrepareShape(in Matrix3x2 placement, Color color)
    {
        if (color.Alpha * Opacity <= 0)
            return false;
        Place(placement * View);
        shapePaint.Color = color.ToSkia(Opacity);
        return true;
    }

    /// <summary>
    /// Replaces the canvas matrix, so scaling left by an earlier call does not linger.
    /// System.Numerics multiplies row vectors and Skia column vectors, hence the swapped M12 and
    /// M21.
    /// </summary>
    private void Place(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private SKColorFilter? TintFilter(uint rgb)
    {
        if (rgb == 0xFFFFFF)
            return null;
        if (!tints.TryGetValue(rgb, out SKColorFilter? filter))
            tints[rgb] = filter = SKColorFilter.CreateBlendMode(new Color(rgb).ToSkia(), SKBlendMode.Modulate);
        return filter;
    }

    private static class UnitTriangle
    {
        public static readonly SKVertices Vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles, [new(0, 0), new(1, 0), new(0, 1)], null);
    }
}

namespace Tautline.Engine.Drawing;

/// <summary>A line through world points: plain with an optional rim, or a texture repeated along it.</summary>
public sealed class LineStrip : Renderer
{
    private Vector2[] points = new Vector2[2];

    public Span<Vector2> Points => points;

    public int PointCount
    {
        get => points.Length;
        set => Array.Resize(ref points, value);
    }

    public float Width { get; set; } = 0.04f;

    /// <summary>Drawn behind a plain line at twice its width.</summary>
    public Color? Rim { get; set; }

    public Sprite? Texture { get; set; }

    /// <summary>How far the texture is shifted along the line, in its own lengths.</summary>
    public float TextureOffset { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Rim is { } rim)
            DrawSegments(painter, Width * 2, rim with { Alpha = rim.Alpha * Alpha });
        DrawSegments(painter, Width, Color);
    }

    private void DrawSegments(Painter painter, float width, Color color)
    {
        // Points closer together than the line is wide add nothing that can be seen.
        for (int from = 0, to = 1; to < points.Length; to++)
        {
            float length = Vector2.Distance(points[from], points[to]);
            if (length == 0 || (length < 2 * Width && to < points.Length - 1))
                continue;
            if (Texture is null)
                painter.Line(points[from], points[to], width, color);
            else
                DrawTextured(painter, Texture, points[from], points[to]);
            from = to;
        }
    }

    private void DrawTextured(Painter painter, Sprite texture, Vector2 from, Vector2 to)
    {
        float unitsPerPixel = Width / texture.Size.Y;
        Matrix3x2 placement = Maths.Placement((from + to) / 2, (to - from).Angle(), new Vector2(unitsPerPixel));
        var size = new Vector2(Vector2.Distance(from, to) / unitsPerPixel, texture.Size.Y);
        painter.Tiled(texture, placement, size, new Vector2(TextureOffset % 1, 0), Color);
    }
}

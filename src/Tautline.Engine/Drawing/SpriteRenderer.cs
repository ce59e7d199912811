namespace Tautline.Engine.Drawing;

/// <summary>A sprite in the world, a hundred of its pixels to the unit, with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    public SpriteRenderer(string path, SortingLayer layer = SortingLayer.Default, int order = 0)
        : this(Sprite.Load(path)) => (SortingLayer, SortingOrder) = (layer, order);

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the sprite fills a centred rectangle of this many units: stretched, by its slices, or tiled.</summary>
    public Vector2? Size { get; set; }

    public bool Tiled { get; set; }

    /// <summary>How far the tiles are shifted, in tiles.</summary>
    public Vector2 TileShift { get; set; }

    /// <summary>The world rectangle of an upright, centred sprite.</summary>
    public Bounds Bounds => Bounds.Around(
        Position, Vector2.Abs(Vector2.TransformNormal(Size ?? (Sprite?.Size ?? default) / Sprite.PixelsPerUnit, Object.ToWorld)));

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        Matrix3x2 placement = PixelsToUnits * Object.ToWorld;
        if (Size is not { } size)
            painter.Sprite(Sprite, placement, Color);
        else if (Tiled)
            painter.Tiled(Sprite, placement, size * Sprite.PixelsPerUnit, TileShift, Color);
        else
            painter.Stretched(Sprite, placement, size * Sprite.PixelsPerUnit, Color);
    }
}

namespace Tautline.Engine.Ui;

/// <summary>Fills its widget's rectangle with a sprite, or with plain colour when it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is shown, from the left.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>A partly filled image is drawn narrower instead of cut off, so a sliced frame keeps both its ends.</summary>
    public bool FillShrinks { get; init; }

    /// <summary>Rounds plain colour.</summary>
    public float CornerRadius { get; set; }

    public UiRect Rect => field ??= Object.Require<UiRect>();

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Fill == 0)
            return;
        Bounds shown = Rect.Area with { Max = Rect.Area.Max - new Vector2(Rect.Size.X * (1 - Fill), 0) };
        if (Fill == 1 || FillShrinks)
        {
            Paint(painter, Matrix3x2.CreateTranslation(shown.Centre) * Object.ToWorld, shown.Size);
            return;
        }

        painter.PushClip(Object.ToWorld, shown);
        Paint(painter, Object.ToWorld, Rect.Size);
        painter.PopClip();
    }

    private void Paint(Painter painter, in Matrix3x2 placement, Vector2 size)
    {
        if (Sprite is null)
            painter.Rectangle(placement, size, CornerRadius, Color);
        else
            painter.Stretched(Sprite, placement, size, Color);
    }
}

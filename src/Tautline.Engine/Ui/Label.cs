namespace Tautline.Engine.Ui;

/// <summary>Outlined text, centred on its object. One pixel of its style is one unit of the object.</summary>
public sealed class Label(string text, TextStyle style) : Renderer
{
    private Raster? raster;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>The rectangle that the letters and their outline cover, in the object's units; none without text.</summary>
    public Bounds Extent => Text.Length == 0 ? default
        : (raster ??= Typesetter.Set(Text, Style)).Ink is var ink ? new Bounds(new(ink.Left, -ink.Bottom), new(ink.Right, -ink.Top))
        : default;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            painter.Picture(raster ??= Typesetter.Set(Text, Style), Object.ToWorld, Color);
    }

    protected override void OnDestroy() => raster?.Dispose();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        raster?.Dispose();
        raster = null;
    }
}

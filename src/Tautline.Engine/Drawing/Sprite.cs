using SkiaSharp;

namespace Tautline.Engine.Drawing;

/// <summary>A picture from <c>content/art</c>: a whole SVG file, or one named part of a sheet.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    private static readonly Dictionary<string, Sprite?> Loaded = [];

    private readonly Lazy<Raster> raster;
    private readonly SKRect? box;

    internal Sprite(string path, SKRect? box, SKRect? slices, Func<Raster> read)
    {
        Path = path;
        Slices = slices;
        this.box = box;
        raster = new Lazy<Raster>(read);
    }

    public string Path { get; }

    /// <summary>In pixels of the art.</summary>
    public Vector2 Size => box is { } given ? new(given.Width, given.Height) : new(Raster.Box.Width, Raster.Box.Height);

    /// <summary>The widths of the four borders that keep their size when the sprite is stretched.</summary>
    internal SKRect? Slices { get; }

    internal Raster Raster => raster.Value;

    /// <summary>
    /// "ui/icons/gear" is the file ui/icons/gear.svg or, failing that, the part "gear" of the sheet ui/icons.svg.
    /// </summary>
    public static Sprite Load(string path) =>
        Find(path) ?? throw new ContentException($"art/{path}", "there is no such file or part of a sheet");

    public static Sprite? Find(string path)
    {
        if (Loaded.TryGetValue(path, out Sprite? sprite))
            return sprite;
        int slash = path.LastIndexOf('/');
        return Loaded[path] = ArtSheet.Find(path)?.Whole()
            ?? (slash < 0 ? null : ArtSheet.Find(path[..slash])?.Part(path[(slash + 1)..]));
    }

    /// <summary>Every sprite that an SVG file holds.</summary>
    public static IEnumerable<Sprite> AllOf(string file) => ArtSheet.Find(file)?.Paths.Select(Load) ?? [];

    /// <summary>A bitmap of its own, for use outside a frame.</summary>
    public SKImage ToImage(float scale) => Raster.Render(scale);
}

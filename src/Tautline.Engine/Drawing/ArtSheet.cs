/*
 * Turns SVG files into sprites. Find reads a sheet when it is first asked for and keeps it by
 * path, and the constructor indexes the parts by id. Whole and Part read only boxes and slices at
 * once; the drawing waits in a callback given to the Sprite, and Record runs there. Record copies
 * the wanted elements into a small document, has Svg.Skia draw it, and records the result again in
 * the sprite's own coordinates.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tautline.Engine.Drawing;

/// <summary>
/// An SVG file. Each top-level group with an id is a part, drawn about its own origin; its transform only lays the sheet out.
/// </summary>
internal sealed class ArtSheet
{
    private const float Reach = 2048;
    private const float EdgeMargin = 2;

    private static readonly Dictionary<string, ArtSheet?> Loaded = [];

    private readonly string path;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> parts = [];

    private ArtSheet(string path)
    {
        this.path = path;
        root = Content.ReadXml(FileOf(path));
        foreach (XElement group in root.Elements(root.Name.Namespace + "g"))
        {
            if (group.Attribute("id") is { } id && !parts.TryAdd(id.Value, group))
                throw new ContentException($"{FileOf(path)} #{id.Value}", "two parts have this id");
        }
    }

    public IEnumerable<string> Paths => parts.Count == 0 ? [path] : parts.Keys.Select(id => $"{path}/{id}");

    /// <summary>
    /// A missing file is remembered as null and not looked for again. If the constructor throws,
    /// nothing is stored and the next call tries afresh.
    /// </summary>
    public static ArtSheet? Find(string path) =>
        Loaded.TryGetValue(path, out ArtSheet? sheet) ? sheet
            : Loaded[path] = Content.Has(FileOf(path)) ? new ArtSheet(path) : null;

    /// <summary>The whole file, with its pivot at the centre of its view box.</summary>
    public Sprite Whole()
    {
        SKRect view = Box(root, "viewBox") ?? throw new ContentException(FileOf(path), "the viewBox is missing");
        // A viewBox of 0 0 200 100 gives a box from (-100, -50) to (100, 50).
        SKRect box = SKRect.Create(-view.Width / 2, -view.Height / 2, view.Width, view.Height);
        return new Sprite(path, box, Slices(root), () => new Raster(Record(root.Elements(), view, box.Location), box));
    }

    public Sprite? Part(string id)
    {
        if (!parts.TryGetValue(id, out XElement? group))
            return null;
        SKRect? box = Box(group, "data-box");
        return new Sprite($"{path}/{id}", box, Slices(group), () =>
        {
            // Works on a copy, so that removing the transform leaves the loaded sheet as it was.
            var alone = new XElement(group);
            alone.Attribute("transform")?.Remove();
            // Without a data-box the part is recorded in a square reaching 2048 each way from its
            // origin, and its box becomes what was drawn plus the margin.
            SKRect view = box ?? new SKRect(-Reach, -Reach, Reach, Reach);
            SKPicture picture = Record([.. root.Elements(root.Name.Namespace + "defs"), alone], view, view.Location);
            return new Raster(picture, box ?? SKRect.Inflate(picture.CullRect, EdgeMargin, EdgeMargin));
        });
    }

    private static string FileOf(string path) => $"art/{path}.svg";

    private SKPicture Record(IEnumerable<XElement> elements, SKRect view, SKPoint corner)
    {
        // The root's own attributes are the style that every part inherits.
        var document = new XElement(root.Name, root.Attributes(), elements);
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}"));
        document.SetAttributeValue("width", view.Width);
        document.SetAttributeValue("height", view.Height);

        using var svg = new SKSvg();
        SKPicture drawing = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))
            ?? throw new ContentException(FileOf(path), "it cannot be drawn");

        // Recording with a tree of bounds shrinks the picture's rectangle to what is really drawn.
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(corner, view.Size), useRTree: true);
        // The SVG drawing starts at (0, 0) wherever its viewBox begins, so it has to be moved to
        // the corner.
        canvas.Translate(corner);
        drawing.Playback(canvas);
        return recorder.EndRecording();
    }

    private SKRect? Box(XElement element, string attribute) =>
        FourNumbers(element, attribute) is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : null;

    /// <summary>
    /// These are border widths, not edges: Painter takes the right and bottom ones off the bitmap's
    /// size.
    /// </summary>
    private SKRect? Slices(XElement element) =>
        FourNumbers(element, "data-slice") is [var left, var top, var right, var bottom]
            ? new SKRect(left, top, right, bottom)
            : null;

    /// <summary>
    /// A missing attribute gives null, but a malformed one throws: a word that is no number becomes
    /// NaN and fails the check, as does any count but four.
    /// </summary>
    private float[]? FourNumbers(XElement element, string attribute)
    {
        if (element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        float[] numbers =
            [.. words.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == 4 && !numbers.Any(float.IsNaN)
            ? numbers
            : throw new ContentException(
                $"{FileOf(path)} #{element.Attribute("id")?.Value}", $"{attribute} must be four numbers");
    }
}

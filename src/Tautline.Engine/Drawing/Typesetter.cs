/*
 * Lays out a string in a style's font and records it as a Raster around the text's anchor. Set
 * splits the text at newlines, has Wrap break lines if the style asks, and shrinks the font when
 * the widest line is still too wide. Pitch, box and stroke follow from the final font size, which
 * the local functions share, so it must not change after that.
 */
using SkiaSharp;

namespace Tautline.Engine.Drawing;

/// <summary>Turns text into a picture.</summary>
internal static class Typesetter
{
    private const float LineHeight = 1.25f;

    private static readonly Dictionary<string, SKTypeface> Typefaces = [];

    public static Raster Set(string text, TextStyle style)
    {
        using var font = new SKFont(Typeface(style.Font), style.Size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        // Even empty text gives one empty line, so Max has something to work on. The list is
        // filled here, so Wrap measures at the full size, before any shrinking.
        List<string> lines = [.. text.Split('\n').SelectMany(line => style.Wraps ? Wrap(line, font, style.MaxWidth) : [line])];
        float width = lines.Max(line => font.MeasureText(line));
        // Wrapped text gets here too when a single word is over the limit. A width of 400 against
        // 300 takes size 40 down to 30.
        if (width > style.MaxWidth)
        {
            font.Size *= style.MaxWidth / width;
            width = style.MaxWidth;
        }

        (SKTextAlign align, float left) = style.Align switch
        {
            TextAlign.Left => (SKTextAlign.Left, 0),
            TextAlign.Right => (SKTextAlign.Right, -width),
            _ => (SKTextAlign.Center, -width / 2),
        };
        float pitch = font.Size * LineHeight;
        float height = pitch * lines.Count;
        float below = MathF.Max(0.2f, (style.OutlineWidth / 2) + style.OutlineDrop);
        SKRect box = SKRect.Inflate(SKRect.Create(left, -height / 2, width, height), font.Size * 0.35f, font.Size * below);

        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = font.Size * style.OutlineWidth,
        };
        SKCanvas canvas = recorder.BeginRecording(box);
        if (style.Outline is { } outline)
            DrawLines(outline, SKPaintStyle.StrokeAndFill, font.Size * style.OutlineDrop);
        DrawLines(style.Fill, SKPaintStyle.Fill, 0);
        return new Raster(recorder.EndRecording(), box) { Ink = Ink() };

        // The glyphs with their outline, which stay well inside the box.
        SKRect Ink()
        {
            SKRect ink = SKRect.Empty;
            // Centres the capitals of each line in its pitch: with two lines, a pitch of 50 and
            // capitals 28 high, the baselines are -11 and 39. DrawLines must use the same formula.
            float firstBaseline = (pitch - height + font.Metrics.CapHeight) / 2;
            for (int i = 0; i < lines.Count; i++)
            {
                float advance = font.MeasureText(lines[i], out SKRect glyphs);
                glyphs.Offset(align switch
                {
                    SKTextAlign.Left => 0,
                    SKTextAlign.Right => -advance,
                    _ => -advance / 2,
                }, firstBaseline + (i * pitch));
                // The first line replaces the empty rectangle, since a union with it would pull in
                // the origin.
                ink = ink.IsEmpty ? glyphs : SKRect.Union(ink, glyphs);
            }

            float rim = style.Outline is null ? 0 : font.Size * style.OutlineWidth / 2;
            return new SKRect(
                ink.Left - rim, ink.Top - rim, ink.Right + rim, ink.Bottom + rim + (font.Size * style.OutlineDrop));
        }

        void DrawLines(Color color, SKPaintStyle how, float drop)
        {
            (paint.Color, paint.Style) = (color.ToSkia(), how);
            float firstBaseline = ((pitch - height + font.Metrics.CapHeight) / 2) + drop;
            for (int i = 0; i < lines.Count; i++)
                canvas.DrawText(lines[i], 0, firstBaseline + (i * pitch), align, font, paint);
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string line = string.Empty;
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            // A word is never split. The length check keeps an empty line from going out before a
            // first word that is too wide.
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line;
    }

    /// <summary>
    /// Each typeface is read once and shared by later calls, so callers must not dispose it. A
    /// failed load throws before anything is stored.
    /// </summary>
    private static SKTypeface Typeface(string name)
    {
        string file = $"fonts/{name}.ttf";
        if (!Typefaces.TryGetValue(name, out SKTypeface? typeface))
            Typefaces[name] = typeface = SKTypeface.FromFile(Content.PathOf(file))
                ?? throw new ContentException(file, "the font is missing or damaged");
        return typeface;
    }
}

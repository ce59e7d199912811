using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Tautline.Tests;

/// <summary>The widgets at the top of the screen, and the pictures of the level's objects that may go under them.</summary>
internal static class HeaderView
{
    /// <summary>How far, in screen pixels, a picture may reach under a widget, or past the top edge, before it counts.</summary>
    public const float Graze = 2;

    /// <summary>How opaque a pixel must be to count as drawn: a faint shadow or glow does not hide what is behind it.</summary>
    private const byte SeenAlpha = 64;

    private static readonly ConcurrentDictionary<Sprite, Vector2[]> Outlines = [];

    public static (string Name, SceneObject Root)[] HomeWidgets(Play play)
    {
        HomePanelController home = play.Screens.homePanelController;
        return
        [
            ("level caption", home.textLevelUser!.Object), ("coin counter", home.textGold!.Object.Parent!),
            ("boss strip", home.toBossController.Object), ("settings button", home.btnSetting.Object),
        ];
    }

    public static (string Name, SceneObject Root)[] PlayingWidgets(Play play)
    {
        PlayingPanelController hud = play.Screens.playingPanelController;
        return
        [
            ("level caption", hud.textLevelUser!.Object), ("coin counter", hud.textGold!.Object.Parent!),
            ("enemy icons", hud.listIconEnemy.Object), ("boss icons", hud.listIconEnemyBoss.Object),
            ("settings button", hud.btnSetting.Object), ("replay button", hud.replayBtn.Object),
        ];
    }

    /// <summary>What the widgets draw now, each rectangle named by its widget.</summary>
    public static List<(string Name, Bounds Area)> Shown((string Name, SceneObject Root)[] widgets) =>
        [.. widgets.SelectMany(widget => Drawn(widget.Root).Select(area => (widget.Name, area)))];

    /// <summary>The names of the widgets that a picture of the world lies under.</summary>
    public static IEnumerable<string> Over(this List<(string Name, Bounds Area)> widgets, Camera camera, Bounds picture)
    {
        Bounds onScreen = camera.OnScreen(picture);
        return widgets.Where(widget => Covers(widget.Area, onScreen)).Select(widget => widget.Name);
    }

    public static Bounds OnScreen(this Camera camera, Bounds world) =>
        new(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));

    private static bool Covers(Bounds widget, Bounds picture) =>
        widget.Touches(picture) && widget.Intersect(picture).Size is { X: > Graze, Y: > Graze };

    /// <summary>
    /// The objects of the level of the given kinds, each named by its object in the map; a kind's objects are built in map order.
    /// </summary>
    public static IEnumerable<(string Label, SceneObject Piece)> Pieces(
        Play play, string path, string map, IReadOnlySet<string> kinds)
    {
        ILookup<string, string> ids = XElement.Parse(map).Descendants("object").ToLookup(
            item => (string?)item.Attribute("type") ?? (string?)item.Attribute("class") ?? string.Empty,
            item => (string)item.Attribute("id")!);
        return play.Game.levelController.Object.Children.Where(child => kinds.Contains(child.Name))
            .GroupBy(child => child.Name)
            .SelectMany(kind => kind.Select((piece, i) =>
                ($"{path}, object {ids[kind.Key].ElementAtOrDefault(i) ?? "?"} ({kind.Key})", piece)));
    }

    /// <summary>
    /// The rectangles of what is drawn under an object now, in its canvas's space or in the world's, leaving out a boss's hearts
    /// and, if given, what is drawn under one of its parts; a line, such as a lashing vine, is measured in steps along its way.
    /// </summary>
    public static IEnumerable<Bounds> Drawn(SceneObject root, SceneObject? without = null, bool lines = true) =>
        root.GetInChildren<Renderer>()
            .Where(renderer => renderer.Object.ActiveInHierarchy && renderer.Enabled && renderer.Alpha > 0
                && !IsHealthBar(renderer) && (without is null || !IsUnder(renderer.Object, without)))
            .SelectMany(renderer => renderer switch
            {
                Skeleton skeleton => skeleton.MeasureParts(Outline),
                SpriteRenderer { Sprite: { } look } sprite => [Turned(sprite, look)],
                Image { Fill: > 0 } image => [image.Object.InWorld(Shown(image))],
                Label { Text.Length: > 0 } label => [label.Object.InWorld(label.Extent)],
                LineStrip line when lines => Along(line),
                _ => [],
            })
            .Where(area => area.Size is { X: > 0, Y: > 0 });

    /// <summary>
    /// The world box round what a centred sprite covers as it is turned now. The sprite's own bounds are those of its upright
    /// box, and the corners of a turning box stick out far beyond a round saw.
    /// </summary>
    private static Bounds Turned(SpriteRenderer sprite, Sprite look)
    {
        Vector2 size = sprite.Size ?? (look.Size / Sprite.PixelsPerUnit);
        Matrix3x2 toWorld = sprite.Object.ToWorld;
        Vector2[] points = [.. Outline(look).Select(share => Vector2.Transform(Upward(share) * size, toWorld))];
        return new Bounds(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>Where an image's picture lies in the world: the box round what its sprite covers of its rectangle.</summary>
    public static Bounds Inked(Image image, Sprite look)
    {
        Vector2[] shares = [.. Outline(look).Select(Upward)];
        Vector2 size = image.Rect.Size;
        return image.Object.InWorld(new Bounds(shares.Aggregate(Vector2.Min) * size, shares.Aggregate(Vector2.Max) * size));
    }

    /// <summary>
    /// The two ends of each row of a sprite's opaque pixels, in shares of its box from its middle, the top at -0.5 as in the art:
    /// enough to find the box round what it covers at any turn.
    /// </summary>
    private static Vector2[] Outline(Sprite look) => Outlines.GetOrAdd(look, sprite =>
    {
        using SKImage image = sprite.ToImage(1);
        using SKBitmap bitmap = SKBitmap.FromImage(image);
        var size = new Vector2(bitmap.Width, bitmap.Height);
        List<Vector2> ends = [];
        for (int y = 0; y < bitmap.Height; y++)
        {
            int[] seen = [.. Enumerable.Range(0, bitmap.Width).Where(x => bitmap.GetPixel(x, y).Alpha >= SeenAlpha)];
            if (seen.Length == 0)
                continue;
            foreach ((int x, int side) in (ReadOnlySpan<(int, int)>)[(seen[0], 0), (seen[^1], 1)])
            {
                foreach (int edge in (ReadOnlySpan<int>)[y, y + 1])
                    ends.Add((new Vector2(x + side, edge) / size) - new Vector2(0.5f));
            }
        }

        return ends.Count > 0 ? [.. ends] : [new(-0.5f), new(0.5f)];
    });

    /// <summary>A point of an outline in a space whose y goes up, as a sprite's and a widget's do in the world.</summary>
    private static Vector2 Upward(Vector2 share) => share with { Y = -share.Y };

    /// <summary>Squares as wide as the line, a width apart, along each of its pieces.</summary>
    private static IEnumerable<Bounds> Along(LineStrip line)
    {
        var square = new Vector2(line.Width);
        for (int i = 1; i < line.PointCount; i++)
        {
            (Vector2 from, Vector2 to) = (line.Points[i - 1], line.Points[i]);
            if (from == to)
                continue;
            int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / line.Width);
            for (int step = 0; step <= steps; step++)
                yield return Bounds.Around(Vector2.Lerp(from, to, step / (float)steps), square);
        }
    }

    /// <summary>The smallest rectangle around them all, or none.</summary>
    public static Bounds? Around(this IEnumerable<Bounds> areas) => areas.Aggregate((Bounds?)null,
        (all, area) => all?.Union(area) ?? area);

    /// <summary>A moment as the player counts it, in seconds, whatever the machine's culture.</summary>
    public static string Seconds(int ticks) =>
        (ticks / (float)Time.TicksPerSecond).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>The part of an image that its fill amount lets show, in its own space.</summary>
    private static Bounds Shown(Image image)
    {
        Bounds whole = Bounds.Around(Vector2.Zero, image.Rect.Size);
        return whole with { Max = whole.Max - new Vector2(image.Rect.Size.X * (1 - image.Fill), 0) };
    }

    private static bool IsHealthBar(Renderer renderer)
    {
        for (SceneObject? item = renderer.Object; item is not null; item = item.Parent)
        {
            if (item.Get<CanvasHealthEnemyBase>() is not null)
                return true;
        }

        return false;
    }

    private static bool IsUnder(SceneObject item, SceneObject ancestor)
    {
        for (SceneObject? step = item; step is not null; step = step.Parent)
        {
            if (step == ancestor)
                return true;
        }

        return false;
    }
}

using System.Xml.Linq;

namespace Tautline.Tests.Levels;

/// <summary>
/// Nothing that the player must deal with starts hidden under the widgets at the top of the screen: neither in the view that the
/// home screen opens on, nor in the one that play starts in. What lies wholly above the view is fine; the camera climbs to it.
/// </summary>
public sealed class StartViewTests
{
    /// <summary>How far, in screen pixels, a picture may reach under a widget before it counts as hidden there.</summary>
    private const float Graze = 2;

    /// <summary>The width of a laser's beam, and the steps in which it is measured along its way, in world units.</summary>
    private const float BeamStep = 0.1f;

    /// <summary>Farther than any beam reaches.</summary>
    private const float Range = 100;

    /// <summary>The home screen's bar slides in when it opens; this is long enough for every piece to have come to rest.</summary>
    private const float SlideInSeconds = 1.2f;

    private static readonly HashSet<string> Watched =
    [
        "Dummy", "BatonGuard", "ShieldBearer", "BombThrower", "Gunner", "Bazooka", "Gatling", "FireThrower",
        "JumpingCain", "GlobeCain", "Zorar", "Vudir", "MeleeZoru", "GunZoru",
        "Saw", "FireMachine", "Trap", "Laser", "TwinBomb",
        "Glass", "Bridge", "Crate", "Barrel",
        "Warden", "Watchman", "SecurityCamera",
        "Strongman", "Juggler", "Till", "Scales", "Gift",
        "Opponent",
    ];

    public static TheoryData<string> Levels => LevelProofTests.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_to_play_with_starts_under_the_header(string path)
    {
        var level = new LevelName(path);
        using Play play = Play.Home(level.Setup()).Wait(SlideInSeconds);
        List<string> hidden = Hidden(play, path, "on the home screen", HomeWidgets(play));

        play.Start();
        PlayingPanelController hud = play.Screens.playingPanelController;
        hidden.AddRange(Hidden(play, path, "as play starts",
        [
            ("level caption", hud.textLevelUser!.Object), ("coin counter", hud.textGold!.Object.Parent!),
            ("enemy icons", hud.listIconEnemy.Object), ("boss icons", hud.listIconEnemyBoss.Object),
            ("settings button", hud.btnSetting.Object), ("replay button", hud.replayBtn.Object),
        ]));
        Assert.True(hidden.Count == 0, string.Join('\n', hidden.Distinct()));
    }

    [Fact]
    public void A_guard_under_the_coin_counter_is_named_with_the_counter()
    {
        var arena = new Arena();
        arena.Ledge(1, 2.5f, 4);
        arena.Add("Dummy", new Vector2(2.1f, 4));
        using Play play = Play.Home(Setup.At(2) with { Arena = arena }).Wait(SlideInSeconds);
        Assert.Equal(
            ["main/02, object 4 (Dummy) on the home screen: under the coin counter"],
            Hidden(play, "main/02", "on the home screen", HomeWidgets(play), arena.ToMap()));
    }

    private static (string Name, SceneObject Root)[] HomeWidgets(Play play)
    {
        HomePanelController home = play.Screens.homePanelController;
        return
        [
            ("level caption", home.textLevelUser!.Object), ("coin counter", home.textGold!.Object.Parent!),
            ("boss strip", home.toBossController.Object), ("settings button", home.btnSetting.Object),
        ];
    }

    private static List<string> Hidden(
        Play play, string path, string moment, (string Name, SceneObject Root)[] widgets, string? map = null)
    {
        Camera camera = play.Game._camera;
        List<(string Name, Bounds Area)> shown =
            [.. widgets.SelectMany(widget => Drawn(widget.Root).Select(area => (widget.Name, area)))];
        List<string> found = [];
        foreach ((string label, SceneObject piece) in Pieces(play, path, map ?? Content.ReadText($"levels/{path}.tmx")))
        {
            foreach (Bounds picture in Drawn(piece).Concat(Beam(piece)))
            {
                var onScreen = new Bounds(camera.WorldToScreen(picture.Min), camera.WorldToScreen(picture.Max));
                found.AddRange(shown.Where(widget => Covers(widget.Area, onScreen))
                    .Select(widget => $"{label} {moment}: under the {widget.Name}"));
            }
        }

        return [.. found.Distinct()];
    }

    private static bool Covers(Bounds widget, Bounds picture) =>
        widget.Touches(picture) && widget.Intersect(picture).Size is { X: > Graze, Y: > Graze };

    /// <summary>The watched objects of the level, each named by its object in the map; a kind's objects are built in map order.</summary>
    private static IEnumerable<(string Label, SceneObject Piece)> Pieces(Play play, string path, string map)
    {
        ILookup<string, string> ids = XElement.Parse(map).Descendants("object").ToLookup(
            item => (string?)item.Attribute("type") ?? (string?)item.Attribute("class") ?? string.Empty,
            item => (string)item.Attribute("id")!);
        return play.Game.levelController.Object.Children.Where(child => Watched.Contains(child.Name))
            .GroupBy(child => child.Name)
            .SelectMany(kind => kind.Select((piece, i) =>
                ($"{path}, object {ids[kind.Key].ElementAtOrDefault(i) ?? "?"} ({kind.Key})", piece)));
    }

    /// <summary>The rectangles of what is drawn under an object now, in its canvas's space or in the world's.</summary>
    private static IEnumerable<Bounds> Drawn(SceneObject root) => root.GetInChildren<Renderer>()
        .Where(renderer => renderer.Object.ActiveInHierarchy && renderer.Enabled && renderer.Alpha > 0 && !IsHealthBar(renderer))
        .Select(renderer => renderer switch
        {
            Skeleton skeleton => skeleton.Measure(),
            SpriteRenderer { Sprite: not null } sprite => sprite.Bounds,
            Image { Fill: > 0 } image => image.Object.InWorld(Shown(image)),
            Label { Text.Length: > 0 } label => label.Object.InWorld(label.Extent),
            _ => default,
        })
        .Where(area => area.Size is { X: > 0, Y: > 0 });

    /// <summary>
    /// The whole way that a laser's beam burns, whether or not it burns at this moment: it comes and goes in a few seconds, and
    /// the player must see all of it.
    /// </summary>
    private static IEnumerable<Bounds> Beam(SceneObject piece)
    {
        if (piece.GetInChildren<LazeController>().FirstOrDefault() is not { } laser
            || Cast.Ray(laser.Position, laser.Object.Right, Range, laser.obstacleLayer) is not { } end)
            yield break;
        int steps = (int)MathF.Ceiling(end.Distance / BeamStep);
        for (int step = 0; step <= steps; step++)
            yield return Bounds.Around(Vector2.Lerp(laser.Position, end.Point, step / (float)steps), new Vector2(BeamStep));
    }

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
}

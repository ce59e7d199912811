using System.Xml.Linq;
using Tautline.Tools.Routes;

namespace Tautline.Tests.Bosses;

/// <summary>
/// A boss fight is fought in view: along each boss level's winning routes, in the plain skin and in the special one, no boss stays
/// under a widget of the playing screen, nor a fire machine that fights beside him. His hearts are not him, and are left out.
/// </summary>
public sealed class BossFightViewTests
{
    /// <summary>How long a boss may be under a widget at a stretch: a jump or a swing may cross one; he fights in view.</summary>
    private const float LongestSeconds = 0.5f;

    private static readonly HashSet<string> Bosses = ["JumpingCain", "GlobeCain", "Zorar", "Vudir", "MeleeZoru", "GunZoru"];

    private static readonly HashSet<string> Watched = [.. Bosses, "FireMachine"];

    /// <summary>The two stored routes of each main level whose map holds a boss: the plain skin's and the special skin's.</summary>
    public static TheoryData<string, string> BossRoutes
    {
        get
        {
            var routes = new TheoryData<string, string>();
            foreach (LevelName level in LevelName.All.Where(level => level.Mode == GameMode.None
                && XElement.Parse(Content.ReadText($"levels/{level.Path}.tmx")).Descendants("object")
                    .Any(item => Bosses.Contains((string?)item.Attribute("type") ?? string.Empty))))
            {
                routes.Add(level.Path, "plain");
                routes.Add(level.Path, "special");
            }

            return routes;
        }
    }

    [Theory]
    [MemberData(nameof(BossRoutes))]
    public void No_boss_stays_under_the_header_along_the_winning_route(string path, string skin)
    {
        string map = Content.ReadText($"levels/{path}.tmx");
        Route route = Route.Load(new LevelName(path)).Single(route => (route.Skin == 0) == (skin == "plain"));
        using Play play = Play.Home(route.Level.Setup(route.Skin)).Start();
        var watch = new Stretches(play, path, map);
        play.Ticked += watch.Look;
        route.Follow(play);
        watch.End();
        Assert.True(watch.Faults.Count == 0, string.Join('\n', watch.Faults));
    }

    [Fact]
    public void A_boss_who_stands_under_the_coin_counter_is_caught_once_he_has_stood_there_too_long()
    {
        var arena = new Arena();
        arena.Ledge(0.5f, 2.5f, 4);
        int zorar = arena.Add("Zorar", new Vector2(1.6f, 4), ("health", 3), ("left", 0.05f), ("right", 0.05f));
        using Play play = Play.Home(Setup.At(2) with { Arena = arena }).Start();
        var watch = new Stretches(play, "main/02", arena.ToMap());
        play.Ticked += watch.Look;
        play.Wait(LongestSeconds);
        watch.End();
        Assert.Empty(watch.Faults);

        watch = new Stretches(play, "main/02", arena.ToMap());
        play.Ticked += watch.Look;
        play.Wait(2 * LongestSeconds);
        watch.End();
        Assert.Equal(
            [$"main/02, object {zorar.ToText()} (Zorar): under the coin counter, level caption for 0.98 s from 0.53 s of play"],
            watch.Faults);
    }

    /// <summary>The stretches of time for which each boss stays under the widgets, told when they last too long.</summary>
    private sealed class Stretches(Play play, string path, string map)
    {
        private readonly (string Name, SceneObject Root)[] widgets = HeaderView.PlayingWidgets(play);
        private readonly Dictionary<string, (int From, HashSet<string> Under)> open = [];

        public List<string> Faults { get; } = [];

        public void Look()
        {
            Camera camera = play.Game._camera;
            List<(string Name, Bounds Area)> shown = HeaderView.Shown(widgets);
            HashSet<string> seen = [];
            foreach ((string label, SceneObject piece) in HeaderView.Pieces(play, path, map, Watched))
            {
                if (piece.GetInChildren<EnemyBase>().FirstOrDefault() is { IsDead: true })
                    continue;
                string[] under =
                    [.. HeaderView.Drawn(piece, lines: false).SelectMany(picture => shown.Over(camera, picture)).Distinct()];
                if (under.Length == 0)
                    continue;
                seen.Add(label);
                if (!open.TryGetValue(label, out var stretch))
                    open[label] = stretch = (play.TicksPlayed, []);
                stretch.Under.UnionWith(under);
            }

            foreach (string label in open.Keys.Except(seen).ToList())
                Close(label);
        }

        public void End()
        {
            foreach (string label in open.Keys.ToList())
                Close(label);
        }

        private void Close(string label)
        {
            (int from, HashSet<string> under) = open[label];
            open.Remove(label);
            int ticks = play.TicksPlayed - from;
            if (ticks > LongestSeconds * Time.TicksPerSecond)
            {
                Faults.Add($"{label}: under the {string.Join(", ", under.Order(StringComparer.Ordinal))} "
                    + $"for {HeaderView.Seconds(ticks)} s from {HeaderView.Seconds(from)} s of play");
            }
        }
    }
}

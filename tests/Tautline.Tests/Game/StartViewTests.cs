namespace Tautline.Tests.Levels;

/// <summary>
/// Nothing that the player must deal with is hidden under the widgets at the top of the screen or cut by its top edge while the
/// start waits: neither while the home screen stays open, nor in the first moments of play before the first cast. What lies
/// wholly above the view is fine; the camera climbs to it.
/// </summary>
public sealed class StartViewTests
{
    /// <summary>The width of a laser's beam, and the steps in which it is measured along its way, in world units.</summary>
    private const float BeamStep = 0.1f;

    /// <summary>Farther than any beam reaches.</summary>
    private const float Range = 100;

    /// <summary>The home screen's bar slides in when it opens; this is long enough for every piece to have come to rest.</summary>
    private const float SlideInSeconds = 1.2f;

    /// <summary>How long the home screen is watched once it has come to rest: two rounds of a saw that loops every 3 s.</summary>
    private const float HomeSeconds = 6;

    /// <summary>How long play is watched from the tap, before a player who takes his time makes the first cast.</summary>
    private const float PlaySeconds = 1.5f;

    /// <summary>
    /// The ticks between two looks: a 30th of a second, in which the fastest saw goes some 15 pixels and the fastest fire machine
    /// turns less than 3 degrees, a fraction of the smallest widget.
    /// </summary>
    private const int SampleTicks = 2;

    /// <summary>
    /// How much of its figure's height a plate may cover. A plate stands over the head and may rest on a hat, hiding a little
    /// of its crown: a tenth of the figure at most where the header lets a plate down onto one. The brim of a strongman's top
    /// hat lies a fifth of the way down him and his eyes just below it, so a plate much past a tenth is on its way to his face.
    /// </summary>
    private const float PlateCover = 0.15f;

    /// <summary>
    /// How far, in screen pixels, a figure above the top edge may reach down into the screen. The boxes of its feet reach a
    /// little below its soles, so one that stands on a ledge at the very edge reaches in by that much and shows nothing.
    /// </summary>
    private const float SoleGraze = 4;

    /// <summary>Those who are seen whole or not at all: the figures, and with them their plates.</summary>
    private static readonly HashSet<string> Figures =
    [
        "Dummy", "BatonGuard", "ShieldBearer", "BombThrower", "Gunner", "Bazooka", "Gatling", "FireThrower",
        "JumpingCain", "GlobeCain", "Zorar", "Vudir", "MeleeZoru", "GunZoru",
        "Warden", "Watchman", "SecurityCamera",
        "Strongman", "Juggler", "Till", "Scales", "Gift",
        "Opponent",
    ];

    /// <summary>Everything to play with: the figures, and the hazards and breakables, which may be seen in part.</summary>
    private static readonly HashSet<string> Watched =
    [
        .. Figures,
        "Saw", "FireMachine", "Trap", "Laser", "TwinBomb",
        "Glass", "Bridge", "Crate", "Barrel",
    ];

    public static TheoryData<string> Levels => LevelProofTests.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_to_play_with_is_hidden_or_cut_at_the_top_while_the_start_waits(string path)
    {
        var level = new LevelName(path);
        string map = Content.ReadText($"levels/{path}.tmx");
        using Play play = Play.Home(level.Setup()).Wait(SlideInSeconds);
        List<string> faults = Watch(play, path, map, "on the home screen", HeaderView.HomeWidgets(play), HomeSeconds);

        faults.AddRange(Watch(play, path, map, "in play", HeaderView.PlayingWidgets(play), PlaySeconds, () => play.Start()));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_guard_under_the_coin_counter_is_named_with_the_counter()
    {
        var arena = new Arena();
        arena.Ledge(1, 2.5f, 4);
        arena.Add("Dummy", new Vector2(2.1f, 4));
        using Play play = Play.Home(Setup.At(2) with { Arena = arena }).Wait(SlideInSeconds);
        Assert.Equal(
            ["main/02, object 4 (Dummy) on the home screen: under the coin counter, from 0.00 to 0.50 s"],
            Watch(play, "main/02", arena.ToMap(), "on the home screen", HeaderView.HomeWidgets(play), 0.5f));
    }

    [Fact]
    public void A_saw_that_comes_under_the_coin_counter_later_is_caught_when_it_does()
    {
        var arena = new Arena();
        arena.Add("Saw", [new Vector2(2.1f, 1.5f), new Vector2(2.1f, 4.5f)], ("speed", 1));
        arena.Add("Dummy", new Vector2(0, 0));
        using Play play = Play.Home(Setup.At(2) with { Arena = arena }).Wait(SlideInSeconds);
        Assert.Empty(Watch(play, "main/02", arena.ToMap(), "on the home screen", HeaderView.HomeWidgets(play), 0));
        Assert.Equal(
            ["main/02, object 3 (Saw) on the home screen: under the coin counter, from 1.37 to 1.47 s"],
            Watch(play, "main/02", arena.ToMap(), "on the home screen", HeaderView.HomeWidgets(play), HomeSeconds));
    }

    [Fact]
    public void A_guard_whose_head_is_above_the_top_edge_is_cut()
    {
        var arena = new Arena();
        arena.Ledge(-0.5f, 0.5f, 4.8f);
        arena.Add("Dummy", new Vector2(0, 4.8f));
        using Play play = Play.Home(Setup.At(2) with { Arena = arena }).Wait(SlideInSeconds);
        Assert.Contains(
            "main/02, object 4 (Dummy) on the home screen: cut by the top edge (76 of its 191 px above it at worst), at 0.00 s",
            Watch(play, "main/02", arena.ToMap(), "on the home screen", HeaderView.HomeWidgets(play), 0));
    }

    [Fact]
    public void A_plate_lowered_over_its_strongman_is_caught_and_one_over_his_hat_is_not()
    {
        var arena = new Arena { Hero = ("NumberHero", new(-1.5f, 0)), HeroProperties = [("number", 5)] };
        arena.Ledge(-0.5f, 1, 3.4f);
        arena.Add("Strongman", new Vector2(0.25f, 3.4f), ("number", 3));
        arena.Ledge(1.1f, 2.5f, 2.9f);
        arena.Add("Strongman", new Vector2(1.8f, 2.9f), ("number", 7));
        using Play play = Play.Home(Setup.At(2, GameMode.Special) with { Arena = arena }).Wait(SlideInSeconds);

        // The game never lowers a plate, so the fault is planted: down onto his face, as far as a header once pushed it.
        NumberPlate first = play.All<NumberPlate>().Single(plate => MathF.Abs(plate.Position.X - 0.25f) < 0.5f);
        first.plate.Object.Position -= new Vector2(0, 0.5f);
        Assert.Equal(
            ["special/02, object 4 (Strongman) on the home screen: its plate covers its figure (41% of its height at worst), "
                + "at 0.00 s"],
            Watch(play, "special/02", arena.ToMap(), "on the home screen", HeaderView.HomeWidgets(play), 0));
    }

    /// <summary>
    /// Looks at the level every few ticks while the widgets show, through what leads in and for so many seconds after it, and
    /// tells each fault once, with the times it was seen counted from the first tick.
    /// </summary>
    private static List<string> Watch(
        Play play, string path, string map, string moment, (string Name, SceneObject Root)[] widgets, float seconds,
        Action? leadIn = null)
    {
        var seen = new Sightings();
        int tick = 0;
        void Look()
        {
            if (tick % SampleTicks != 0 || !widgets.Any(widget => widget.Root.ActiveInHierarchy))
                return;
            foreach ((string fault, float amount, string measure) in Faults(play, path, map, moment, widgets))
                seen.See(fault, tick, amount, measure);
        }

        void Next()
        {
            tick++;
            Look();
        }

        Look();
        play.Ticked += Next;
        try
        {
            leadIn?.Invoke();
            for (int last = tick + (int)MathF.Round(seconds * Time.TicksPerSecond); tick < last;)
                play.Tick();
        }
        finally
        {
            play.Ticked -= Next;
        }

        return seen.Told();
    }

    /// <summary>What is wrong at this moment, each fault with how bad it is, to tell the worst moment of it.</summary>
    private static IEnumerable<(string Fault, float Amount, string Measure)> Faults(
        Play play, string path, string map, string moment, (string Name, SceneObject Root)[] widgets)
    {
        Camera camera = play.Game._camera;
        List<(string Name, Bounds Area)> shown = HeaderView.Shown(widgets);
        foreach ((string label, SceneObject piece) in HeaderView.Pieces(play, path, map, Watched))
        {
            foreach (string widget in HeaderView.Drawn(piece).Concat(Beam(piece)).Concat(Wielded(piece))
                .SelectMany(picture => shown.Over(camera, picture)).Distinct())
                yield return ($"{label} {moment}: under the {widget}", 0, string.Empty);
            if (!Figures.Contains(piece.Name))
                continue;

            Image? plate = PlateOf(piece);
            Bounds? body = HeaderView.Drawn(piece, plate?.Object, lines: false).Around();
            Bounds? sign = plate is { Object.ActiveInHierarchy: true, Fill: > 0, Sprite: { } look }
                ? HeaderView.Inked(plate, look) : null;
            if (body is { } figure && Above(camera, figure) is { } cut)
                yield return ($"{label} {moment}: cut by the top edge", cut.Share, Above(cut));
            if (sign is { } plateArea && Above(camera, plateArea) is { } plateCut)
                yield return ($"{label} {moment}: its plate cut by the top edge", plateCut.Share, Above(plateCut));
            if (body is { } under && sign is { } over && Covered(under, over) is var share and > PlateCover)
            {
                string measure = $"{MathF.Round(share * 100).ToText()}% of its height";
                yield return ($"{label} {moment}: its plate covers its figure", share, measure);
            }
        }
    }

    /// <summary>How much of a picture is above the screen's top edge, when it lies neither wholly below nor above it.</summary>
    private static (float Pixels, float Height, float Share)? Above(Camera camera, Bounds picture)
    {
        Bounds onScreen = camera.OnScreen(picture);
        const float Top = Screen.Height / 2f;
        bool across = onScreen.Max.X > -Screen.Width / 2f && onScreen.Min.X < Screen.Width / 2f;
        if (!across || onScreen.Max.Y <= Top + HeaderView.Graze || onScreen.Min.Y >= Top - SoleGraze)
            return null;
        float above = MathF.Round(onScreen.Max.Y - Top);
        return (above, MathF.Round(onScreen.Size.Y), above / onScreen.Size.Y);
    }

    private static string Above((float Pixels, float Height, float Share) cut) =>
        $"{cut.Pixels.ToText()} of its {cut.Height.ToText()} px above it";

    /// <summary>The share of a figure's height that its plate covers.</summary>
    private static float Covered(Bounds figure, Bounds plate) =>
        figure.Touches(plate) && figure.Intersect(plate).Size.X > 0 ? figure.Intersect(plate).Size.Y / figure.Size.Y : 0;

    /// <summary>The plate that shows a figure's number, on the special levels.</summary>
    private static Image? PlateOf(SceneObject piece) =>
        piece.GetInChildren<NumberPlate>().FirstOrDefault()?.plate
            ?? piece.Get<GiftBoxGameSpecialController>()?.plate.Get<Image>();

    /// <summary>
    /// What a boss lashes out with or throws, which lives in the level rather than under him: Vudir's vines, Cain's globe.
    /// </summary>
    private static IEnumerable<Bounds> Wielded(SceneObject piece) =>
        piece.GetInChildren<BossControllerType3>().SelectMany(vudir => vudir.listTentaclesClone)
            .Concat(piece.GetInChildren<BossControllerType11>().Where(cain => cain.boos1GlobeController.Exists())
                .Select(cain => cain.boos1GlobeController.Object))
            .Where(thing => thing.Exists()).SelectMany(thing => HeaderView.Drawn(thing));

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

    /// <summary>Faults in the order first seen, each with the stretches of time it lasted and the worst that it was.</summary>
    private sealed class Sightings
    {
        private const int MostStretches = 4;

        private readonly List<string> order = [];
        private readonly Dictionary<string, (List<(int From, int To)> Stretches, float Worst, string Measure)> seen = [];

        public void See(string fault, int tick, float amount, string measure)
        {
            if (!seen.TryGetValue(fault, out var sighting))
            {
                order.Add(fault);
                sighting = ([], float.MinValue, measure);
            }

            List<(int From, int To)> stretches = sighting.Stretches;
            if (stretches.Count > 0 && stretches[^1].To >= tick - SampleTicks)
                stretches[^1] = (stretches[^1].From, tick);
            else
                stretches.Add((tick, tick));
            seen[fault] = amount > sighting.Worst ? (stretches, amount, measure) : sighting;
        }

        public List<string> Told() => [.. order.Select(fault =>
        {
            (List<(int From, int To)> stretches, _, string measure) = seen[fault];
            IEnumerable<string> times = stretches.Take(MostStretches).Select(stretch => stretch.From == stretch.To
                ? $"at {HeaderView.Seconds(stretch.From)} s"
                : $"from {HeaderView.Seconds(stretch.From)} to {HeaderView.Seconds(stretch.To)} s");
            int untold = stretches.Count - MostStretches;
            string more = untold > 0 ? $" and {untold.ToText()} times more" : string.Empty;
            string worst = measure.Length > 0 ? $" ({measure} at worst)" : string.Empty;
            return $"{fault}{worst}, {string.Join(", ", times)}{more}";
        })];
    }
}

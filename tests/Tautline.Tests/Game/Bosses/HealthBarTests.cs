using Tautline.Tools.Routes;

namespace Tautline.Tests.Bosses;

public sealed class HealthBarTests
{
    /// <summary>Larger than any widget at the top of a screen: the backgrounds and shades that fill it.</summary>
    private const float LargestWidget = 600;

    /// <summary>
    /// Every stored winning route of each boss level, by its level and its skin, after each of a few waits on the home screen:
    /// a route wins when it is played at once, and a player who waits sees the bosses move meanwhile.
    /// </summary>
    public static TheoryData<string, int, float> BossRoutes
    {
        get
        {
            var routes = new TheoryData<string, int, float>();
            foreach (LevelName level in LevelName.All.Where(level =>
                level.Mode == GameMode.None && (level.Number == 6 || (level.Number >= 10 && level.Number % 5 == 0))))
            {
                foreach (Route route in Route.Load(level))
                {
                    foreach (float home in (ReadOnlySpan<float>)[0.5f, 1.5f, 3, 8])
                        routes.Add(level.Path, route.Skin, home);
                }
            }

            return routes;
        }
    }

    [Fact]
    public void A_bar_has_a_pip_for_every_started_heart_and_loses_them_from_the_last()
    {
        using var play = Play.Arena(arena => arena.Add("Zorar", new Vector2(1.5f, 0), ("health", 3), ("left", 0.5f)));
        CanvasHealthEnemyBase bar = play.The<CanvasHealthEnemyBase>();
        Assert.Equal(3, bar.listHealth.Count);

        bar.SetUpMinusHealth(2);
        bar.SetUpMinusHealth(2);
        play.Tick();
        Assert.Equal([true, true, false], bar.listHealth.Select(pip => pip.Exists()));

        foreach ((float health, int pips) in (ReadOnlySpan<(float, int)>)[(2.5f, 3), (0.5f, 1), (0, 0), (-1, 0)])
        {
            int before = bar.listHealth.Count;
            bar.SetUpHealth(health);
            Assert.Equal(pips, bar.listHealth.Count - before);
        }
    }

    [Theory]
    [InlineData("JumpingCain")]
    [InlineData("GlobeCain")]
    [InlineData("Zorar")]
    [InlineData("Vudir")]
    [InlineData("MeleeZoru")]
    [InlineData("GunZoru")]
    public void With_room_over_his_head_a_boss_carries_his_hearts_there_through_his_fight(string kind)
    {
        using var play = Fights.Against(kind);
        BossBase boss = play.Boss();
        List<string> faults = [];
        play.Ticked += () =>
        {
            if (play.Hero.IsDead || boss.skeleton.Object.Get<RagDoll>() is not null)
                return;
            Bounds him = Him(boss);
            Bounds hearts = Parts(boss.canvasHealthEnemyBase).Select(part => part.InWorld()).Around()!.Value;
            if (hearts.Min.Y < him.Max.Y || hearts.Centre.X < him.Min.X || hearts.Centre.X > him.Max.X)
                faults.Add($"at tick {play.TicksPlayed.ToText()} the hearts at {hearts.Centre} beside {him.Min}-{him.Max}");
        };
        play.Wait(4);
        Assert.True(faults.Count == 0, $"{kind}, {faults.Count.ToText()} faults: {string.Join("; ", faults.Take(3))}");
    }

    [Theory]
    [MemberData(nameof(BossRoutes))]
    public void A_boss_s_hearts_keep_to_one_place_next_to_him_and_cover_neither_him_the_hero_nor_a_widget(
        string path, int skin, float home)
    {
        Route route = Route.Load(new LevelName(path)).Single(route => route.Skin == skin);
        using Play play = Play.Home(route.Level.Setup(route.Skin));
        List<string> faults = [];
        Dictionary<BossBase, Watch> watches = [];
        play.Ticked += () =>
        {
            faults.AddRange(Overlaps(play).Concat(Outlived(play)));
            foreach (BossBase boss in play.Game.enemyBossList.OfType<BossBase>())
            {
                Watch watch = watches.TryGetValue(boss, out Watch? known) ? known : watches[boss] = new Watch();
                faults.AddRange(watch.Follow(play, boss));
            }
        };
        play.Wait(home).Start();
        route.Follow(play);
        faults.AddRange(watches.SelectMany(pair => pair.Value.Moves(pair.Key)));
        Assert.True(faults.Count == 0, $"{path} in skin {skin.ToText()} after {home.ToText()} s at home, {faults.Count.ToText()} faults: {string.Join("; ", faults.Distinct().Take(5))}");
    }

    /// <summary>
    /// The header slides in from above the screen as the home screen opens: hearts that took the room it had not yet reached would
    /// have to leave it a moment later, under the player's eyes.
    /// </summary>
    [Fact]
    public void A_boss_s_hearts_stay_put_while_the_header_slides_in_over_him()
    {
        Route route = Route.Load(new LevelName("main/35")).First();
        using Play play = Play.Home(route.Level.Setup(route.Skin));
        BossBase cain = play.Game.enemyBossList.OfType<BossBase>().Single();
        Vector2 first = cain.canvasHealthEnemyBase.Position - cain.Position;
        List<string> moves = [];
        int ticks = 0;
        play.Ticked += () =>
        {
            Vector2 now = cain.canvasHealthEnemyBase.Position - cain.Position;
            ticks++;
            if (Vector2.Distance(first, now) > 0.05f)
                moves.Add($"at {HeaderView.Seconds(ticks)} s from {first} to {now}");
        };
        play.Wait(2);
        Assert.True(moves.Count == 0, string.Join("; ", moves.Take(3)));
    }

    /// <summary>
    /// Cain of the factory stands close under the header at each of his spots, but where the level caption, the coin counter and
    /// the buttons leave room over his head, that is where his hearts stand.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Between_the_header_s_widgets_Cain_carries_his_hearts_above_him_for_most_of_his_fight(int skin)
    {
        Route route = Route.Load(new LevelName("main/25")).Single(route => route.Skin == skin);
        using Play play = Play.Home(route.Level.Setup(route.Skin));
        (int above, int all) = (0, 0);
        play.Ticked += () =>
        {
            Camera camera = play.Game._camera;
            foreach (BossBase boss in play.Game.enemyBossList.OfType<BossBase>())
            {
                if (play.Game.state != GameState.Playing || boss.IsDead || !IsShown(boss.canvasHealthEnemyBase)
                    || boss.skeleton.Object.Get<RagDoll>() is not null || !View(camera).Touches(Him(boss)))
                    continue;
                Bounds hearts = Parts(boss.canvasHealthEnemyBase).Select(part => part.InWorld()).Around()!.Value;
                (above, all) = (above + (hearts.Min.Y >= Him(boss).Max.Y ? 1 : 0), all + 1);
            }
        };
        play.Wait(0.5f).Start();
        route.Follow(play);
        Assert.True(all > 0 && above > all / 2, $"above him for {above.ToText()} of {all.ToText()} ticks");
    }

    /// <summary>
    /// What the player sees of one boss's hearts: how far they stand from him, whether they lie over the hero, and each time they
    /// change their place beside him while in sight.
    /// </summary>
    private sealed class Watch
    {
        /// <summary>
        /// The farthest the hearts may stand from his outline, in world units: 96 of the screen's 1920 pixels. Farther off, and above
        /// all beside him, they no longer read as his.
        /// </summary>
        private const float FarthestFromOutline = 0.5f;

        /// <summary>
        /// The farthest the hearts may stand over his head, in world units: about 0.75 above the outline he has while he waits, so
        /// that a boss who lifts his globe high to throw it never reaches them, and a little more for his breath.
        /// </summary>
        private const float FarthestAbove = 0.8f;

        /// <summary>How often the hearts may change their place along a fight: a few deliberate moves, never a drift or a swing.</summary>
        private const int MostMoves = 3;

        /// <summary>A change of place smaller than this, in world units, is not seen as one.</summary>
        private const float Steady = 0.05f;

        /// <summary>
        /// How long he is remembered, in ticks: his outline is what he has filled in the last second, so a blow that knocks him flat
        /// for a moment does not count as the hearts leaving him.
        /// </summary>
        private const int Memory = 60;

        /// <summary>How many ticks the hearts may lag behind a boss who has just leapt to another spot.</summary>
        private const int Blink = 6;

        /// <summary>
        /// How far a boss goes in one tick, in world units, when he leaps to another spot rather than walks there: Cain does at
        /// every strike, and no boss walks or is flung so fast.
        /// </summary>
        private const float Leap = 1;

        private readonly Queue<Bounds> outlines = [];
        private int farFor;
        private readonly List<string> moves = [];
        private Vector2? place;
        private Vector2? lastAt;

        public IEnumerable<string> Follow(Play play, BossBase boss)
        {
            CanvasHealthEnemyBase bar = boss.canvasHealthEnemyBase;
            Camera camera = play.Game._camera;
            bool leapt = lastAt is { } last && Vector2.Distance(last, boss.Position) > Leap;
            lastAt = boss.Position;
            if (!boss.IsDead && bar.Object.ActiveInHierarchy && !IsShown(bar) && IsWhollyInView(camera, Him(boss))
                && !TopOfScreen.Covers(camera, TopOfScreen.BossStripDepth, Him(boss)) && !BehindHome(play, boss))
                yield return $"{Moment(play)}, the hearts of {boss.BossType} hidden while he stands in plain sight";
            if (leapt || boss.IsDead || !IsShown(bar) || boss.skeleton.Object.Get<RagDoll>() is not null
                || Parts(bar).Select(part => part.InWorld()).Around() is not { } hearts || !View(camera).Touches(hearts))
            {
                // Out of sight they may take a new place unseen, and the fight they come back to is a new look; so is a boss who
                // has leapt to another spot, where the eye finds him afresh with his hearts wherever there is room for them there.
                (place, farFor) = (null, 0);
                outlines.Clear();
                yield break;
            }

            if (play.Hero is { IsFlying: false, IsDead: false } hero && hearts.Touches(hero.skeleton.Measure()))
                yield return $"{Moment(play)}, the hearts of {boss.BossType} over the hero";

            // A boss so far under the header that even the room under his feet is covered leaves no place next to him: his hearts
            // must then stand apart from him, until he comes out. That he stays there but briefly is the map's part.
            Bounds drawn = Him(boss);
            var underFeet = new Bounds(drawn.Min - new Vector2(0, hearts.Size.Y), drawn.Min with { X = drawn.Max.X });
            if (TopOfScreen.Covers(camera, TopOfScreen.BossStripDepth, underFeet))
            {
                (place, farFor) = (null, 0);
                outlines.Clear();
                yield break;
            }

            outlines.Enqueue(drawn);
            if (outlines.Count > Memory)
                outlines.Dequeue();
            Bounds outline = outlines.Aggregate((all, outline) => all.Union(outline));
            float gap = Gap(hearts, outline);
            bool overHead = hearts.Min.Y >= outline.Max.Y && hearts.Max.X > outline.Min.X && hearts.Min.X < outline.Max.X;
            farFor = gap > (overHead ? FarthestAbove : FarthestFromOutline) ? farFor + 1 : 0;
            if (farFor > Blink)
                yield return $"{Moment(play)}, the hearts of {boss.BossType} at {gap.ToText()} from his outline";

            // Measured from where the hearts last settled, so that a slow drift counts as well as a jump.
            Vector2 now = bar.Position - boss.Position;
            if (place is not { } settled || Vector2.Distance(settled, now) > Steady)
            {
                if (place is { } before)
                    moves.Add($"{Moment(play)} by {Vector2.Distance(before, now).ToText()}");
                place = now;
            }
        }

        public IEnumerable<string> Moves(BossBase boss)
        {
            if (moves.Count > MostMoves)
                yield return $"the hearts of {boss.BossType} moved {moves.Count.ToText()} times: {string.Join(", ", moves.Take(8))}";
        }

        /// <summary>Whether he stands at home behind the home screen's widgets, in part: the menu is then in front of him.</summary>
        private static bool BehindHome(Play play, BossBase boss) => play.Game.state == GameState.Free
            && Widgets(play.Screens.homePanelController).Any(widget => widget.Area.Touches(play.Game._camera.OnScreen(Him(boss))));

        private static bool IsWhollyInView(Camera camera, in Bounds rect) =>
            View(camera).Intersect(rect) == rect;

        private static float Gap(in Bounds a, in Bounds b) =>
            Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero).Length();
    }

    private static Bounds View(Camera camera) => Bounds.Around(camera.Position, Screen.Size * camera.UnitsPerPixel);

    /// <summary>What the hearts of each boss in sight, standing on his feet, cover at this moment.</summary>
    private static IEnumerable<string> Overlaps(Play play)
    {
        Camera camera = play.Game._camera;
        Bounds screen = Bounds.Around(default, Screen.Size);
        List<(string Name, Bounds Area)> widgets = [.. Widgets(play.Screens.homePanelController)
            .Concat(Widgets(play.Screens.playingPanelController))];
        foreach (BossBase boss in play.Game.enemyBossList.OfType<BossBase>())
        {
            CanvasHealthEnemyBase bar = boss.canvasHealthEnemyBase;
            if (boss.IsDead || !IsShown(bar) || boss.skeleton.Object.Get<RagDoll>() is not null)
                continue;
            foreach (UiRect part in Parts(bar))
            {
                Bounds inWorld = part.InWorld();
                Bounds onScreen = camera.OnScreen(inWorld);
                if (!onScreen.Touches(screen))
                    continue;
                if (inWorld.Touches(Him(boss)))
                    yield return $"{Moment(play)}, the {part.Object.Name} over {boss.BossType} at {boss.Position}";
                foreach ((string name, Bounds area) in widgets.Where(widget => widget.Area.Touches(onScreen)))
                    yield return $"{Moment(play)}, the {part.Object.Name} of {boss.BossType} at {boss.Position} under {name}";
            }
        }
    }

    /// <summary>
    /// The widgets of a screen while it is open, on the canvas as drawn at this moment: its pictures and buttons, and its words, such
    /// as a caption, a counter or the call to start.
    /// </summary>
    private static IEnumerable<(string Name, Bounds Area)> Widgets(PanelBaseController panel) => !panel.IsLive ? [] :
        panel.Object.GetInChildren<Image>()
            .Where(image => image.Object.ActiveInHierarchy && image.Rect.Size is { X: < LargestWidget, Y: < LargestWidget })
            .Select(image => ($"{image.Object.Parent?.Name}/{image.Object.Name}", image.Rect.InWorld()))
            .Concat(panel.Object.GetInChildren<Label>()
                .Where(label => label.Object.ActiveInHierarchy && label.Enabled && label.Text.Length > 0)
                .Select(label => (label.Text, label.Object.InWorld(label.Extent))));

    /// <summary>The bars still shown of bosses who have died: a bar goes in the very tick its boss dies.</summary>
    private static IEnumerable<string> Outlived(Play play) => play.Game.enemyBossList.OfType<BossBase>()
        .Where(boss => boss.IsDead && boss.canvasHealthEnemyBase.Object.ActiveInHierarchy)
        .Select(boss => $"{Moment(play)}, the bar of {boss.BossType} is still shown after his death");

    /// <summary>The rectangles of the hearts that are left, and of the charge bar beneath them.</summary>
    private static IEnumerable<UiRect> Parts(CanvasHealthEnemyBase bar) =>
        bar.listHealth.Where(pip => pip.Exists()).SelectMany(pip => pip.GetInChildren<Image>()).Select(heart => heart.Rect)
            .Append(bar.energy.Object.Parent!.Require<UiRect>());

    /// <summary>What the boss fills now, but for the part of his skeleton that is not him, such as the sight of a gun.</summary>
    private static Bounds Him(BossBase boss) =>
        boss.skeleton.Measure(leaving: boss.canvasHealthEnemyBase.Object.Require<HeartsBesideBoss>().apart);

    private static bool IsShown(CanvasHealthEnemyBase bar) => bar.Object.Get<Canvas>() is { IsLive: true };

    private static string Moment(Play play) =>
        play.Game.state == GameState.Free ? "at home" : $"in play at tick {play.TicksPlayed.ToText()}";
}

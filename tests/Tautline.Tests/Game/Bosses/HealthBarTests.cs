using Tautline.Tools.Routes;

namespace Tautline.Tests.Bosses;

public sealed class HealthBarTests
{
    /// <summary>Larger than any widget at the top of a screen: the backgrounds and shades that fill it.</summary>
    private const float LargestWidget = 600;

    public static TheoryData<string> BossLevels => [.. LevelName.All
        .Where(level => level.Mode == GameMode.None && (level.Number == 6 || (level.Number >= 10 && level.Number % 5 == 0)))
        .Select(level => level.Path)];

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
    [MemberData(nameof(BossLevels))]
    public void A_boss_s_hearts_cover_neither_him_nor_a_widget_at_home_or_in_the_fight(string path)
    {
        Route route = Route.Load(new LevelName(path))[0];
        using Play play = Play.Home(route.Level.Setup(route.Skin));
        List<string> faults = [];
        play.Ticked += () => faults.AddRange(Overlaps(play).Concat(Outlived(play)));
        play.Wait(1.5f).Start();
        route.Follow(play);
        Assert.True(faults.Count == 0, $"{path}: {string.Join("; ", faults.Distinct().Take(5))}");
    }

    /// <summary>What the hearts of each boss in sight, standing on his feet, cover at this moment.</summary>
    private static IEnumerable<string> Overlaps(Play play)
    {
        Camera camera = play.Game._camera;
        Bounds screen = Bounds.Around(default, Screen.Size);
        List<(string Name, Bounds Area)> widgets = [.. ((PanelBaseController[])
            [play.Screens.homePanelController, play.Screens.playingPanelController])
            .Where(panel => panel.IsLive)
            .SelectMany(panel => panel.Object.GetInChildren<Image>())
            .Where(image => image.Object.ActiveInHierarchy && image.Rect.Size is { X: < LargestWidget, Y: < LargestWidget })
            .Select(image => ($"{image.Object.Parent?.Name}/{image.Object.Name}", image.Rect.InWorld()))];
        foreach (BossBase boss in play.Game.enemyBossList.OfType<BossBase>())
        {
            CanvasHealthEnemyBase bar = boss.canvasHealthEnemyBase;
            if (boss.IsDead || !bar.Object.ActiveInHierarchy || boss.skeleton.Object.Get<RagDoll>() is not null)
                continue;
            IEnumerable<UiRect> parts = bar.listHealth.Where(pip => pip.Exists())
                .SelectMany(pip => pip.GetInChildren<Image>()).Select(heart => heart.Rect);
            UiRect chargeBar = bar.energy.Object.Parent!.Require<UiRect>();
            foreach (UiRect part in parts.Append(chargeBar))
            {
                Bounds inWorld = part.InWorld();
                var onScreen = new Bounds(camera.WorldToScreen(inWorld.Min), camera.WorldToScreen(inWorld.Max));
                if (!onScreen.Touches(screen))
                    continue;
                if (inWorld.Touches(boss.skeleton.Measure()))
                    yield return $"{Moment(play)}, the {part.Object.Name} over {boss.BossType} at {boss.Position}";
                foreach ((string name, Bounds area) in widgets.Where(widget => widget.Area.Touches(onScreen)))
                    yield return $"{Moment(play)}, the {part.Object.Name} of {boss.BossType} at {boss.Position} under {name}";
            }
        }
    }

    /// <summary>The bars still shown of bosses who have died: a bar goes in the very tick its boss dies.</summary>
    private static IEnumerable<string> Outlived(Play play) => play.Game.enemyBossList.OfType<BossBase>()
        .Where(boss => boss.IsDead && boss.canvasHealthEnemyBase.Object.ActiveInHierarchy)
        .Select(boss => $"{Moment(play)}, the bar of {boss.BossType} is still shown after his death");

    private static string Moment(Play play) =>
        play.Game.state == GameState.Free ? "at home" : $"in play at tick {play.TicksPlayed.ToText()}";
}

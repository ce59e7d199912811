/*
 * Plays event missions, where the hero must reach a warden without being seen. Mission builds the
 * common arena, and each test adds its own cameras, watchmen, barrels or moving walls. The tests
 * then cast the hero and check who wins, what freezes or keeps moving after a loss, and which
 * enemies count. WatchTests uses the same builder.
 */
namespace Tautline.Tests.Missions;

public sealed class MissionTests
{
    /// <summary>
    /// Serves both as the first camera's place and as the cast target, so the hero flies straight
    /// into its view.
    /// </summary>
    private static readonly Vector2 InTheBeam = new(2.5f, 3);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Being_seen_stops_everything_lets_the_warden_go_and_can_be_retried(int skin)
    {
        using var play = Mission(Watched, skin);
        // Index 1 is the sliding camera, which Watched adds second.
        CameraEventController slider = play.All<CameraEventController>()[1];
        ElevatorController elevator = play.The<ElevatorController>();
        play.Cast(InTheBeam).Until(() => play.Game.state == GameState.Lose);
        (Vector2 hero, Vector2 rail, float angle, Vector2 cabin) =
            (play.Hero.Position, slider.Position, slider.head.LocalRotation, elevator.Position);
        Assert.Equal(hero, play.Wait(0.5f).Hero.Position);

        // Reports the loss a second time; the single losing sound checked below shows that the
        // repeat is ignored.
        play.Game.SetUpLoseModeEvent();
        play.Until(() => play.Screens.losePanelEventController.IsLive).Wait(2);
        Assert.Equal((rail, angle), (slider.Position, slider.head.LocalRotation));
        Assert.True(elevator.Position.Y > cabin.Y);
        Assert.Single(play.Sounds, SoundList.LoseEvent);
        Assert.True(play.Click("RETRY").UntilHome().Game is { modeGame: GameMode.Event, totalEnemy: 1 });
    }

    [Fact]
    public void A_loss_reaches_its_screen_without_the_warden_and_declining_opens_the_list()
    {
        using var play = Mission(Watched);
        play.Cast(InTheBeam).Until(() => play.Game.state == GameState.Lose);
        // With the warden gone, the losing sequence has to reach its screen without him.
        play.The<BossEventController>().Object.Destroy();
        play.Click("No thanks").UntilReloaded().Tick(2);
        Assert.True(play.Screens.selectLevelEventPanelController.IsLive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_warden_struck_from_behind_wins_the_mission_whatever_sees_the_hero_after(int skin)
    {
        using var play = Mission(
            arena => arena.Add("SecurityCamera", new Vector2(2.5f, 3), ("angle", 180), ("from", 270), ("to", 270)),
            skin, wardenAt: new(1, 0));
        // The hero starts at x = -2, so a warden at x = 1 who faces right has his back to him.
        play.Until(() => play.The<BossEventController>().FacesRight).CastAtAngle(0).Until(() => play.IsDecided)
            .UntilLanded().Wait(1);
        Assert.Equal(GameState.Win, play.Game.state);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.5f, 0)]
    public void A_watchman_blinded_by_his_barrel_does_not_count_toward_the_win(float beat, int skin)
    {
        // The inner Add runs first, as an argument, so the watchman exists before the barrel that
        // refers to him.
        using var play = Mission(arena => arena.Add("Barrel", new Vector2(-0.9f, 0), ("blinds", true),
            ("enemy", arena.Add("Watchman", new Vector2(0.4f, 0), ("right", beat), ("reach", 1)))), skin);
        ConeGuard guard = play.The<ConeGuard>();
        play.Cast(new(-0.9f, 0)).UntilLanded();
        Assert.False(guard.field.ActiveSelf);
        Assert.False(play.Cast(guard.Position).Within(4, () => play.IsDecided));
        // The one enemy left in the count is the warden; the watchman's death neither lowers it
        // nor decides the mission.
        Assert.Equal((false, 1), (guard.Exists(), play.Game.totalEnemy));
    }

    [Theory]
    [InlineData("vertical")]
    [InlineData("horizontal")]
    public void The_hero_lands_on_a_moving_wall_where_it_has_got_to_and_rides_it(string axis)
    {
        using var play = Mission(arena =>
            arena.Add("MovingWall", new Bounds(new(-0.9f, 4), new(1.5f, 4.4f)), ("axis", axis), ("travel", 1.2f), ("pause", 0)));
        Component block = play.The<MovingWallCenterType1Controller>();
        play.Cast(block.Position).UntilLanded();
        (Vector2 start, Vector2 grip) = (block.Position, play.Hero.Position - block.Position);
        Assert.Equal(-0.6f, grip.Y, 0.03f);
        play.Until(() => Vector2.Distance(block.Position, start) > 0.4f);
        // Comparing the offset from the wall, once it has moved more than 0.4, proves the ride on
        // either axis.
        Assert.Equal(0, Vector2.Distance(grip, play.Hero.Position - block.Position), 0.001f);
    }

    private static void Watched(Arena arena)
    {
        arena.Add("SecurityCamera", InTheBeam, ("angle", 180));
        // With a reach of 1 from a height of 8, this camera is there to be watched moving, not to
        // catch the hero on the floor.
        arena.Add(
            "SecurityCamera", new Vector2(0, 8), ("angle", 270), ("from", 250), ("to", 290), ("slides", true), ("reach", 1));
    }

    internal static Play Mission(Action<Arena> furnish, int skin = 0, Vector2? wardenAt = null) => Play.Arena(
        arena =>
        {
            // The hero starts on the floor at the left, while the warden by default stands on the
            // ledge at height 5.6. The furnishing runs last, so a test can still override what is
            // set here.
            arena.Hero = ("MissionHero", new(-2, 0));
            arena.Ledge(0.4f, 2.5f, 5.6f);
            arena.Add("Warden", wardenAt ?? new Vector2(1.4f, 5.6f));
            furnish(arena);
        },
        skin,
        GameMode.Event);
}

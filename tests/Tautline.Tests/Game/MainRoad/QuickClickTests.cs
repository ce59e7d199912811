namespace Tautline.Tests.MainRoad;

public sealed class QuickClickTests
{
    private const float ClickDistance = 300;

    /// <summary>How far from the hero, in world units, the click after a drag goes down.</summary>
    private const float ClickUnits = 1.6f;

    [Theory]
    [InlineData("event/01", "as play starts", 60)]
    [InlineData("main/05", "as play starts", 60)]
    [InlineData("event/01", "mid-flight", 150)]
    [InlineData("main/05", "mid-flight", 150)]
    public void A_click_pressed_and_released_between_two_ticks_casts(string level, string when, float aim)
    {
        using var play = Play.Home(new LevelName(level).Setup());
        if (when == "as play starts")
        {
            // The home screen goes, and play starts, late in the tick that takes the press.
            play.Tap(play.Screens.homePanelController.btnTapToStart.Position);
            Assert.Equal(GameState.Free, play.Game.state);
        }
        else
        {
            play.Start().CastAtAngle(30).Until(() => play.Hero.IsFlying).Wait(0.1f);
            Assert.True(play.Hero.IsFlying);
        }

        int throws = Throws(play);
        Vector2 from = play.Hero.Position;
        QuickClick(play, aim);
        Assert.Equal(GameState.Playing, play.Tick().Game.state);
        play.Tick();
        Assert.Equal(throws + 1, Throws(play));
        Assert.Equal(aim, (play.UntilLanded().Hero.Position - from).Angle(), 10f);
    }

    /// <summary>
    /// A drag-cast into a saw, and then, as a revive gives play back, a quick click whose press falls in the tick that still takes
    /// no input: it aims from the hero, as every click does, and not from where the drag went down.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 60, 1UL)]
    [InlineData(1.5f, 125, 2UL)]
    [InlineData(0, 80, 3UL)]
    public void A_quick_click_after_a_drag_aims_from_the_hero_and_not_from_the_drag(float x, float aim, ulong seed)
    {
        var saw = new Vector2(x + (x > 0 ? -1.3f : 1.3f), 0.7f);
        var arena = new Arena { Hero = ("Hero", new(x, 0)) };
        arena.Add("Saw", saw);
        arena.Bystander();
        using var play = Play.Home(Setup.At(2) with { Arena = arena, WatchesAdverts = false, Seed = seed }).Start();
        Vector2 start = play.Hero.Position;
        Camera camera = play.Game._camera;

        // The drag goes down beyond the point of the later click, on the same line from the hero, and pulls toward the saw: an
        // aim from where it went down would send the click the opposite way.
        Vector2 down = camera.WorldToScreen(start + (Maths.Direction(aim) * 2 * ClickUnits));
        Vector2 pull = Vector2.Normalize(saw - start);
        play.Hold(down).Drag(down + (pull * 80)).Drag(down + (pull * 160)).Release().Lose();

        // The revive raises its event at once and gives play back a tick later, after that tick's input has been read.
        WallController wall = play.All<WallController>()[0];
        play.Click("REVIVE").Until(() => play.Advert is { Continue.TakesClicks: true });
        Assert.Equal(Layers.WallAfterLoss, wall.Object.Layer);
        play.Tap(play.Advert!.Continue.Position).Until(() => wall.Object.Layer == Layers.Wall, 1);
        Assert.Equal(GameState.Lose, play.Game.state);

        int throws = Throws(play);
        Vector2 click = camera.WorldToScreen(start + (Maths.Direction(aim) * ClickUnits));
        play.World.Pointer.Press(click);
        play.World.Pointer.Release(click);
        Assert.Equal(GameState.Playing, play.Tick().Game.state);
        Assert.False(play.Hero.touchMoveController.IsAiming, "the press was taken in the tick of the revive");
        float toward = (camera.ScreenToWorld(click) - start).Angle();
        Assert.Equal(throws + 1, Throws(play.Tick()));
        Assert.Equal(toward, (play.UntilLanded().Hero.Position - start).Angle(), 10f);
    }

    private static void QuickClick(Play play, float degrees)
    {
        Vector2 point = play.Game._camera.WorldToScreen(play.Hero.Position) + (Maths.Direction(degrees) * ClickDistance);
        play.World.Pointer.Press(point);
        play.World.Pointer.Release(point);
    }

    private static int Throws(Play play) =>
        play.Sounds.Count(sound => sound.StartsWith(SoundList.Throw, StringComparison.Ordinal));
}

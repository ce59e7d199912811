namespace Tautline.Tests.MainRoad;

public sealed class QuickClickTests
{
    private const float ClickDistance = 300;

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

    private static void QuickClick(Play play, float degrees)
    {
        Vector2 point = play.Game._camera.WorldToScreen(play.Hero.Position) + (Maths.Direction(degrees) * ClickDistance);
        play.World.Pointer.Press(point);
        play.World.Pointer.Release(point);
    }

    private static int Throws(Play play) =>
        play.Sounds.Count(sound => sound.StartsWith(SoundList.Throw, StringComparison.Ordinal));
}

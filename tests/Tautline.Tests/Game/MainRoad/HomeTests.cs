/*
 * Covers what the player meets before a level starts: the loading bar, the home screen's boss
 * track and mode buttons, and the saved switches. Each test builds a small level through Road,
 * drives it through Play and reads the live screen objects.
 */
namespace Tautline.Tests.MainRoad;

public sealed class HomeTests
{
    [Fact]
    public void The_bar_fills_for_six_seconds_before_the_first_level_is_built()
    {
        using var play = new Play(Road.At(2));
        Label progress = play.The<LoaderLevel>().progressText;
        // The 50% text stands for the halfway point, so 2.9 seconds more stops just short of six
        // and the next 0.15 crosses it.
        play.Until(() => progress.Text == "50%").Wait(2.9f);
        Assert.False(GameManager.instance.Exists());
        play.Wait(0.15f);
        Assert.Equal("100%", progress.Text);
        Assert.True(play.UntilHome().Hero.Exists());
        Assert.False(progress.Exists());
    }

    [Theory]
    [InlineData(1, 0.165f, "1", "")]
    [InlineData(2, 0.37f, "1 2", "DUEL")]
    [InlineData(3, 0.57f, "1 2 3", "DUEL EVENT")]
    [InlineData(6, 0, "", "DUEL EVENT SPECIAL")]
    [InlineData(9, 0.57f, "7 8 9", "DUEL EVENT SPECIAL")]
    [InlineData(14, 0.77f, "11 12 13 14", "DUEL EVENT SPECIAL")]
    [InlineData(16, 0.165f, "16", "DUEL EVENT SPECIAL")]
    [InlineData(40, 0, "", "DUEL EVENT SPECIAL")]
    public void The_home_screen_shows_the_way_to_the_boss_and_the_modes_reached(int level, float fill, string steps, string modes)
    {
        using var play = Play.Home(Road.At(level));
        HomePanelController home = play.Screens.homePanelController;
        // The fill goes with the number of live labels: none gives 0, one 0.165, two 0.37, three
        // 0.57 and four 0.77.
        Assert.Equal(fill, home.toBossController.fill_Yewllow_3.Fill);
        Assert.Equal(
            steps, string.Join(' ', home.toBossController.listText.Where(label => label.IsLive).Select(label => label.Text)));
        Assert.Equal(
            modes,
            string.Join(' ', new[] { home.btnPvP, home.btnEvent, home.btnSpecial }
                .Where(play.IsClickable).Select(b => b.Object.Name)));
    }

    [Fact]
    public void The_three_switches_take_effect_and_are_remembered()
    {
        using var play = Play.Home(Road.At(2)).Wait(1);
        play.Click("Settings").Wait(0.5f).Click("SOUND").Click("MUSIC").Click("VIBRATION").Click("BACK").Restart().Win();
        Assert.True(SoundManager.Instance is { _musicSource.Mute: true, _effectSource.Mute: true });
        // The win after the restart kills a dummy, which would otherwise vibrate, so zero shows
        // that the switch was saved.
        Assert.Equal(0, play.Vibrations);
    }
}

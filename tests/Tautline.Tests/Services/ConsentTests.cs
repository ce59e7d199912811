using Tautline.Game.Services;
using Tautline.LocalServices;
using Tautline.Tests.MainRoad;

namespace Tautline.Tests.Services;

public sealed class ConsentTests
{
    private static Setup Asked => Road.At(2).WithServices(settings => settings.Simulate.ConsentRequired = true);

    [Fact]
    public void The_game_waits_for_the_answer_which_is_remembered_and_can_be_changed_in_the_settings()
    {
        using var play = new Play(Asked);
        string journal = Path.Combine(play.DataFolder, DataFiles.Analytics);
        play.Wait(20);
        Assert.Equal(0, Time.Scale);
        play.Click("REFUSE").UntilHome().Win();
        Assert.False(File.Exists(journal));

        play.Restart().Click("Settings").Click("PRIVACY OPTIONS").Click("ALLOW").Click("BACK").Win();
        Assert.Contains("Start_Level_GameNone_2", File.ReadAllText(journal));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void An_unanswered_form_holds_the_game_for_thirty_seconds_and_the_adverts_until_it_is_answered()
    {
        using Play play = new Play(Asked).Wait(29.5f);
        Assert.Equal(0, Time.Scale);
        play.Wait(1);
        Assert.Equal(1, Time.Scale);
        Assert.DoesNotContain("REQUEST ADS", play.Log);
        play.Click("ALLOW").Wait(1);
        Assert.Single(play.Log, "REQUEST ADS");
    }

    [Fact]
    public void Whoever_was_not_asked_gets_no_privacy_button()
    {
        using Play play = Play.Home(Road.At(2)).Click("Settings").Wait(1);
        Assert.False(play.The<ButtonPrivacyOption>().IsLive);
    }
}

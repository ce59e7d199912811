/*
 * Checks how consent governs the start of the game, analytics and adverts. Most tests make the
 * consent service require an answer, then answer its form, leave it open or let the service fail.
 * They judge the result by the clock's scale, the log and what is on screen. Two limits meet here:
 * the game waits for about thirty seconds at most, while adverts wait for as long as the answer is
 * missing.
 */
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
        // Twenty seconds is within the form's limit, so the game is still held.
        Assert.Equal(0, Time.Scale);
        play.Click("REFUSE").UntilHome().Win();
        // After a refusal not even an empty journal may appear, though a level has been won.
        Assert.False(File.Exists(journal));

        play.Restart().Click("Settings").Click("PRIVACY OPTIONS").Click("ALLOW").Click("BACK").Win();
        Assert.Contains("Start_Level_GameNone_2", File.ReadAllText(journal));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void An_unanswered_form_holds_the_game_for_thirty_seconds_and_the_adverts_until_it_is_answered()
    {
        using Play play = new Play(Asked).Wait(29.5f);
        // The limit falls between 29.5 and 30.5 seconds. Its end frees the clock but not the
        // adverts.
        Assert.Equal(0, Time.Scale);
        play.Wait(1);
        Assert.Equal(1, Time.Scale);
        Assert.DoesNotContain("REQUEST ADS", play.Log);
        play.Click("ALLOW").Wait(1);
        Assert.Single(play.Log, "REQUEST ADS");
    }

    [Fact]
    public void No_advert_is_loaded_or_shown_and_no_source_started_until_consent_allows_it()
    {
        using var bench = new Bench();
        (bench.Simulate.ConsentRequired, bench.Simulate.Network) = (true, Reachability.Offline);
        bench.Launch("""{ "open_ad_on_off": true, "offline_play_on_off": true }""", seconds: 31);

        // A later launch, still unanswered, whose network comes back while the form waits.
        bench.Launch(seconds: 1);
        Assert.True(Bench.Live<PanelNoInternet>().Single()._content.ActiveSelf);
        bench.Simulate.Network = Reachability.Online;
        // With the second before it this makes 34 seconds, so the form's time limit has passed and
        // cannot be what holds the adverts back.
        bench.Wait(33);
        Assert.False(Bench.Live<PanelNoInternet>().Single()._content.ActiveSelf);
        AdsManager.Instance.ShowAOA(isFirstTime: true);
        Assert.Null(Bench.Advert);
        Assert.DoesNotContain(bench.Log, line => line.Text.StartsWith("Loading", StringComparison.Ordinal)
            || line.Text is "Mediation is initialized." or "The direct network is initializing.");

        bench.Click(Bench.Live<Button>().Single(button => button.Object.Name == "ALLOW").Object);
        bench.Wait(1);
        // The same request that showed nothing above now succeeds, so the missing answer was the
        // only obstacle.
        AdsManager.Instance.ShowAOA(isFirstTime: true);
        Assert.NotNull(Bench.Advert);
        Assert.Contains(bench.Log, line => line.Text == "Mediation is initialized.");
    }

    [Fact]
    public void Without_an_answer_from_the_consent_service_the_settings_ask_for_no_native_advert()
    {
        Setup unanswerable = Road.At(2).SwitchedOn("native_ad_on_off")
            .WithServices(settings => (settings.Simulate.ConsentRequired, settings.Simulate.ConsentFails) = (true, true));
        using Play play = Play.Home(unanswerable).Click("Settings").Wait(1);
        // The native switch is on, so the hidden widget is due to the missing answer.
        Assert.False(play.The<NativeAdsUI>().Object.ActiveSelf);
        Assert.DoesNotContain(play.Log, line => line.StartsWith("Native advert", StringComparison.Ordinal));
        Assert.DoesNotContain("Mediation is initialized.", play.Log);
    }

    [Fact]
    public void Whoever_was_not_asked_gets_no_privacy_button()
    {
        using Play play = Play.Home(Road.At(2)).Click("Settings").Wait(1);
        Assert.False(play.The<ButtonPrivacyOption>().IsLive);
    }
}

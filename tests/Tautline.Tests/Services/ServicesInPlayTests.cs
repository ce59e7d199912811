/*
 * Plays the game against simulated adverts, network and other services, and checks what reaches
 * the player: saved progress, the placards on screen and the log. Most tests prepare a Road, open
 * its home screen as a Play and chain clicks and waits, each step ticking the world. Two tests
 * drive a Bench directly, launching it with remote settings given as JSON. Bench.Placards is
 * static, so tests that hold only a Play read it too.
 */
using Tautline.Game.Services;
using Tautline.LocalServices;
using Tautline.Tests.MainRoad;

namespace Tautline.Tests.Services;

public sealed class ServicesInPlayTests
{
    /// <summary>
    /// Remote switches turned on together, so that the buttons are checked against the adverts of
    /// these formats in one run.
    /// </summary>
    private static readonly string[] EveryFormat = ["banner_ad_on_off", "mrec_ad_on_off", "native_ad_on_off", "open_ad_on_off"];

    [Theory]
    [InlineData("the mediation")]
    [InlineData("the direct network")]
    public void Closing_an_advert_early_leaves_the_offer_open(string source)
    {
        // Without a fill from the mediation, the rewarded request falls through to the direct
        // network. Its log line "Showing rewarded ad." must appear in this case and be absent in
        // the other, which proves which source showed the advert.
        bool backfill = source == "the direct network";
        using Play play = Play.Home(Road.At(2).WithServices(settings =>
        {
            if (backfill)
                settings.Simulate.Mediation.NoFill = [AdFormat.Rewarded];
        }) with
        { WatchesAdverts = false }).Win();

        // The direct network has none ready for its first request of a run; it loads one for the next.
        if (backfill)
            Assert.Null(play.Click("Claim").Wait(1).Advert);
        // Because WatchesAdverts is false, Play leaves the advert open. Otherwise Tick would press
        // its continue button by itself, and there would be nothing left to close early.
        play.Click("Claim").Wait(1).Click("Close advert").Wait(2);
        // Still level 2 with nothing earned: closing early neither pays nor moves the player on.
        Assert.Equal((2, 0), play.Saved.Progress());
        Assert.Equal(backfill, play.Log.Contains("Showing rewarded ad."));
        if (backfill)
            play.Click("Claim").Wait(1);
        play.Click("Claim").Click("COLLECT").NextLevel();
        Assert.Equal(3, play.Saved.Progress().Level);
    }

    [Theory]
    [InlineData("initialisation")]
    [InlineData("loading")]
    [InlineData("display")]
    public void The_game_stays_playable_with_every_stand_in_failing(string advertsFailAt)
    {
        using Play play = Play.Home(Road.At(1).WithServices(settings => FailEverything(settings.Simulate, advertsFailAt)));
        // With adverts failing, "Claim" brings none, and "Take 50" must still be there to click
        // afterwards.
        play.Click("Settings").Click("BACK").Win().Click("Claim").Wait(1).Click("Take 50").NextLevel();
        // The restart between the two wins makes the second depend on what the first one saved.
        play.Restart().Win().Click("Take 50").NextLevel();
        // Two wins lead from level 1 to level 3, and "Take 50" twice makes 100.
        Assert.Equal((3, 100), play.Saved.Progress());
        Assert.Equal(0, play.AdvertsWatched);
    }

    [Fact]
    public void The_collapsible_banner_takes_the_banners_place_for_six_seconds_but_not_during_play()
    {
        using Play play = Play.Home(Road.At(2).SwitchedOn("banner_ad_on_off"));
        Assert.Equal(["Banner"], Bench.Placards);
        // The checks stand half a second either side of the limit, at about 5.5 and 6.5 seconds,
        // which leaves room for the load and for the ticks that a click takes.
        play.Click("Settings").Wait(5.5f);
        Assert.Equal(["Collapsible banner"], Bench.Placards);
        play.Wait(1);
        Assert.Equal(["Banner"], Bench.Placards);
        play.Click("BACK").Start();
        // Within gives false only when the condition held at none of its checks, made before each
        // tick, so this covers the whole 40 seconds and not just their end.
        Assert.False(play.Within(40, () => Bench.Placards.Contains("Collapsible banner")));
    }

    [Fact]
    public void The_collapsible_banner_keeps_six_seconds_from_its_last_showing_though_the_settings_ask_again_and_none_of_the_play()
    {
        using Play play = Play.Home(Road.At(30).SwitchedOn("banner_ad_on_off"));
        // Waiting for the banner itself starts the count at its showing, not at the click that
        // asked for it.
        play.Click("Settings").Until(() => Bench.Placards.Contains("Collapsible banner"));
        // Opening the settings again asks again. If that restarted the six seconds, the
        // collapsible banner would still be up when this wait ends.
        play.Click("BACK").Click("Settings").Wait(6);
        Assert.Equal(["Banner"], Bench.Placards);

        play.Click("BACK").Start();
        Assert.False(play.Within(40, () => Bench.Placards.Contains("Collapsible banner")));
        play.CastAtAngle(0).Until(() => play.Game.state == GameState.Win).Click("Take 50").NextLevel();
        Assert.Equal(["Banner"], Bench.Placards);

        // Play that starts within the six seconds ends them.
        play.Click("Settings").Until(() => Bench.Placards.Contains("Collapsible banner")).Click("BACK").Start();
        // Stricter than a search for the collapsible banner: the plain one must be there, alone,
        // from the first check after play starts.
        Assert.False(play.Within(40, () => !Bench.Placards.SequenceEqual(["Banner"])));
    }

    [Fact]
    public void A_refresh_while_the_collapsible_banner_shows_gives_it_six_seconds_from_then_and_no_more()
    {
        // A refresh every 3 seconds is sure to fall within the six that the collapsible banner
        // shows.
        const string remote = """{ "banner_ad_on_off": true, "time_refresh_banner": 3 }""";
        using Play play = Play.Home(Road.At(30) with
        {
            Prepare = folder => File.WriteAllText(Path.Combine(folder, DataFiles.RemoteConfig), remote),
        });
        play.Click("Settings").Until(() => Bench.Placards.Contains("Collapsible banner"));
        // The count is taken while the banner shows, so the next rise marks the moment at which a
        // refresh was answered.
        int loads = CollapsibleLoads(play);
        play.Until(() => CollapsibleLoads(play) > loads);
        float answered = Time.Now;

        // Off the settings, later answers are not taken, so the six seconds are the last request's own.
        play.Click("BACK").Until(() => !Bench.Placards.Contains("Collapsible banner"), seconds: 10);
        Assert.Equal(6, Time.Now - answered, 0.1f);
        // Seven seconds outlast both the six of a showing and two refreshes of 3, so a late return
        // of the collapsible banner would be seen.
        Assert.False(play.Within(7, () => !Bench.Placards.SequenceEqual(["Banner"])));
    }

    [Fact]
    public void A_banner_that_loads_while_there_is_no_game_does_nothing()
    {
        using var bench = new Bench();
        bench.Launch("""{ "banner_ad_on_off": true }""");
        // Asks the manager directly instead of through a screen; the second that follows gives the
        // banner time to load.
        DirectAdsManager.Instance.ShowBanner();
        bench.Wait(1);
        Assert.Equal(["Banner"], Bench.Placards);
    }

    [Fact]
    public void No_banner_covers_a_button()
    {
        using Play play = Play.Home(Road.At(2).SwitchedOn(EveryFormat));
        AssertButtonsAreClear(play.Wait(1));
        AssertButtonsAreClear(play.Click("Settings").Wait(1));
        // Shows that the native advert really was on the settings screen, without which the check
        // just made would say nothing about it.
        Assert.True(play.The<NativeAdsUI>()._content.ActiveInHierarchy);
        AssertButtonsAreClear(play.Click("BACK").Win().Wait(6));
    }

    [Fact]
    public void The_offline_panel_comes_only_when_asked_for_and_leaves_when_the_network_returns()
    {
        // One bench serves all three stages. Offline without the switch the panel stays hidden,
        // offline with it the panel shows and can be clicked, and once online it must go within a
        // second, with no new launch.
        using var bench = new Bench();
        (bench.Simulate.Network, bench.Simulate.Mediation.InitializationFails) = (Reachability.Offline, true);
        bench.Launch();
        Assert.False(Panel()._content.ActiveSelf);
        bench.Launch("""{ "offline_play_on_off": true }""");
        bench.Click(Panel()._btnOk.Object);
        Assert.Contains(bench.Log, line => line.Text.Contains("WIFI_SETTINGS"));

        (bench.Simulate.Network, bench.Simulate.Mediation.InitializationFails) = (Reachability.Online, false);
        bench.Wait(1);
        Assert.False(Panel()._content.ActiveSelf);
        Assert.Contains(bench.Log, line => line.Text == "Rewarded ad loaded");

        // Looked up at each call, so no panel is held over from before the second launch. Single
        // also fails if there is not exactly one.
        static PanelNoInternet Panel() => Bench.Live<PanelNoInternet>().Single();
    }

    private static void AssertButtonsAreClear(Play play)
    {
        // With no advert on screen the check below would pass without testing anything.
        Assert.NotEmpty(Bench.Placards);
        // Buttons at least half as tall as the screen are left out.
        IEnumerable<Button> needed = play.Screens.Object.GetInChildren<Button>()
            .Where(button => button.IsLive && button.Rect.Size.Y < Screen.Height / 2);
        Assert.All(needed, button =>
        {
            // Probes the middle of the lower edge: a button centred at height 300 and 80 tall is
            // tested at 260.
            Vector2 lowerEdge = button.Position - new Vector2(0, button.Rect.Size.Y / 2);
            // Nothing there, or something belonging to the game's screens, is accepted. A widget
            // from elsewhere, such as a placard, fails the test with the button's name.
            SceneObject? onTop = Widgets.At(lowerEdge);
            Assert.True(onTop is null || onTop.IsUnder(play.Screens.Object), button.Object.Name);
        });
    }

    private static void FailEverything(Simulation simulate, string advertsFailAt)
    {
        simulate.ConsentFails = simulate.AttributionFails = simulate.BackendUnready = simulate.FetchThrottled = true;
        simulate.NotificationsDenied = simulate.ReviewFails = true;
        simulate.Network = Reachability.Offline;
        foreach (AdFaults faults in new[] { simulate.Mediation, simulate.DirectNetwork })
        {
            // Each case breaks one stage of both networks. For "loading", initialisation succeeds
            // and every format fails to load; for "display", both earlier stages succeed, so the
            // failure that is set in all cases is the one met.
            faults.InitializationFails = advertsFailAt == "initialisation";
            faults.LoadError = advertsFailAt == "loading" ? Enum.GetValues<AdFormat>() : [];
            faults.DisplayError = Enum.GetValues<AdFormat>();
        }
    }

    /// <summary>
    /// Counts by the start of the log line, so two readings can be compared to tell whether a load
    /// came between them.
    /// </summary>
    private static int CollapsibleLoads(Play play) =>
        play.Log.Count(line => line.StartsWith("Banner view loaded", StringComparison.Ordinal));
}

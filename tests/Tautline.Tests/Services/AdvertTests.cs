/*
 * Checks when adverts show, what they report and whether the game carries on when none can. Each
 * test sets faults and switches on a bench, launches the services, asks for adverts and lets
 * simulated time pass. The asking helpers return whether a full-screen advert is up at once, while
 * a shared counter records how often the services called back. Faults needed during start-up must
 * be set before the launch, and an open advert has to be closed before the next request, or it
 * would be mistaken for the new one.
 */
using Tautline.Game.Services;
using Tautline.LocalServices;

namespace Tautline.Tests.Services;

public sealed class AdvertTests : IDisposable
{
    private readonly Bench bench = new();
    /// <summary>
    /// Counts rewards and interstitial continuations together. The test framework creates a new
    /// instance for each test case, so it starts at zero.
    /// </summary>
    private int callbacks;

    /// <summary>
    /// Looked up at each use, because a launch replaces the world and a kept reference could belong
    /// to the previous run.
    /// </summary>
    private static AdsManager Ads => AdsManager.Instance;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_rewarded_advert_pays_once_after_its_countdown_and_nothing_when_closed_early()
    {
        bench.Launch();
        AskForReward();
        // The countdown lies between 2.9 and 3.1 seconds: closing at 2.9 pays nothing, closing at
        // 3.1 pays once.
        bench.Wait(2.9f);
        bench.CloseAdvert();
        Assert.Equal(0, callbacks);

        AskForReward();
        float stoppedAt = Time.Now;
        bench.Wait(3.1f);
        // Game time stands still under the advert, although the bench has gone on ticking for 3.1
        // seconds.
        Assert.Equal(stoppedAt, Time.Now);
        bench.CloseAdvert();
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void Every_step_of_an_advert_reaches_analytics_and_attribution()
    {
        bench.Launch();
        AskForInterstitial();
        bench.CloseAdvert();
        AskForReward();
        bench.Wait(3.1f);
        bench.CloseAdvert();

        string[] steps =
        [
            "inters_call_show", "inters_passed_capping_time", "inters_available", "inters_displayed", "ad_impression",
            "rewarded_call_show", "rewarded_available", "rewarded_ad_displayed", "ad_impression", "rewarded_ad_completed",
        ];
        Assert.Equal(steps, bench.Events(DataFiles.Analytics));
        // Attribution gets the same steps with a prefix but without the impressions, which are
        // counted below as two revenue lines, one per advert. Except also drops duplicates, which
        // is harmless here as the remaining eight names differ.
        Assert.Equal(steps.Except(["ad_impression"]).Select(step => "af_" + step), bench.Events(DataFiles.Attribution));
        Assert.EndsWith("""{"placement":"Revice","error":""}}""", bench.Lines(DataFiles.Analytics)[^1]);
        Assert.Equal(2, bench.Lines(DataFiles.Attribution).Count(line => line.Contains("adRevenue")));
    }

    [Fact]
    public void Interstitials_keep_three_minutes_from_the_last_full_screen_advert()
    {
        bench.Launch();
        Assert.True(AskForInterstitial());
        Assert.Equal(0, callbacks);
        bench.CloseAdvert();
        bench.Wait(177);
        Assert.False(AskForInterstitial());
        // One call came from closing the first advert, the other from the refusal, which lets the
        // game go on at once.
        Assert.Equal(2, callbacks);

        AskForReward();
        bench.CloseAdvert();
        bench.Wait(177);
        // Closing takes about 1 second and the wait 177, so some 178 seconds have passed since the
        // rewarded advert. The earlier interstitial is far more than 180 seconds back, so this
        // refusal shows that a rewarded advert restarts the interval, even when closed early.
        // Three more seconds pass the limit.
        Assert.False(AskForInterstitial());
        bench.Wait(3);
        Assert.True(AskForInterstitial());
        bench.CloseAdvert();
        Assert.True(AskForInterstitial(ignoreCapping: true));
    }

    [Fact]
    public void Removing_adverts_spares_only_the_rewarded_ones()
    {
        bench.Launch("""{ "banner_ad_on_off": true, "mrec_ad_on_off": true, "open_ad_on_off": true }""");
        Ads.RemoveAds();
        // No new remote file is given, so the switches stay on and only the remembered removal can
        // keep the adverts away.
        bench.Launch();
        Ads.ShowMRec();
        Ads.ShowAOA(isFirstTime: true);
        Assert.False(AskForInterstitial(ignoreCapping: true));
        Assert.Empty(Bench.Placards);
        Assert.True(AskForReward());
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("no fill")]
    [InlineData("display error")]
    [InlineData("never initialised")]
    public void The_game_goes_on_when_no_interstitial_shows(string trouble)
    {
        AdFaults faults = bench.Simulate.Mediation;
        faults.NoFill = trouble == "no fill" ? [AdFormat.Interstitial] : [];
        faults.DisplayError = trouble == "display error" ? [AdFormat.Interstitial] : [];
        faults.InitializationFails = trouble == "never initialised";
        bench.Launch(trouble == "switched off" ? """{ "inter_ad_on_off": false }""" : "{}");
        Assert.False(AskForInterstitial());
        bench.Wait(1);
        // The caller's continuation has to run exactly once even without an advert, or the game
        // would wait for ever.
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_up_to_about_a_minute()
    {
        bench.Simulate.Mediation.LoadError = [AdFormat.Interstitial];
        bench.Launch();
        bench.Wait(195);
        float[] loads = [.. bench.Log.Where(line => line.Text == "Load Full Ads").Select(line => line.At)];
        // Eight loads give seven gaps, which add up to 190 seconds and so fit into the wait. The
        // cast drops the fraction of a second that a load adds to its delay.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], loads.Zip(loads[1..], (earlier, later) => (int)(later - earlier)));

        bench.Simulate.Mediation.LoadError = [];
        // The gap has reached its ceiling of 64 seconds, so this wait is sure to include the next
        // retry, which now succeeds.
        bench.Wait(64);
        Assert.True(AskForInterstitial());
    }

    [Fact]
    public void The_direct_network_backfills_with_what_it_has_ready_and_otherwise_never_answers()
    {
        bench.Settings.Publisher.InterstitialBackfill = true;
        bench.Simulate.Mediation.NoFill = [AdFormat.Interstitial, AdFormat.Rewarded];
        bench.Launch();
        Assert.True(AskForInterstitial());
        bench.CloseAdvert();
        Assert.False(AskForInterstitial(ignoreCapping: true));
        Assert.False(AskForReward());
        bench.Wait(1);
        // The single call is from closing the first interstitial. The two unanswered requests add
        // none even after a second, unlike a refusal by the mediation.
        Assert.Equal(1, callbacks);

        Assert.True(AskForReward());
        bench.Wait(3.1f);
        bench.CloseAdvert();
        Assert.Equal(2, callbacks);
    }

    [Fact]
    public void The_fake_interstitial_keeps_the_game_still_until_it_is_closed_though_a_scene_was_asked_for()
    {
        bench.Settings.Publisher.FakeInterstitial = true;
        bench.Simulate.Mediation.NoFill = [AdFormat.Interstitial];
        bench.Launch();
        // Building this scene sets the clock going again, so time standing still below shows that
        // the scene has not been built under the advert.
        World.Current.Scenes.Register("Next", _ => Time.Scale = 1);
        float stoppedAt = Time.Now;
        Ads.ShowInterstitial(() => World.Current.Scenes.Load("Next"), "ButtonRetry", ignoreCapping: false);
        bench.Wait(4.9f);
        // The way out appears only after about five seconds: it is still hidden at 4.9.
        Assert.False(Ads._btnCloseMrecFake.ActiveInHierarchy);
        bench.Wait(0.2f);
        Assert.Equal(stoppedAt, Time.Now);
        Assert.Equal(["Rectangle"], Bench.Placards);

        bench.Click(Ads._btnCloseMrecFake);
        Assert.True(Time.Now > stoppedAt);
        Assert.Empty(Bench.Placards);
    }

    [Fact]
    public void An_app_open_advert_greets_later_launches_only_and_its_switch_spares_only_the_load_at_start()
    {
        // A switch fetched in one run applies from the start of the next.
        Assert.Equal((false, 1), Greeting("""{ "open_ad_on_off": true }"""));
        Assert.Equal((true, 2), Greeting("""{ "open_ad_on_off": true }"""));
        Assert.Equal((true, 2), Greeting("{}"));
        Assert.Equal((true, 1), Greeting("{}"));

        (bool Shown, int Loads) Greeting(string remote)
        {
            bench.Launch(remote);
            Assert.Empty(bench.Errors);
            Ads.ShowAOA(isFirstTime: true);
            return (Bench.Advert is not null, bench.Log.Count(line => line.Text == "Loading app open ad."));
        }
    }

    [Theory]
    [InlineData("awaiting consent")]
    [InlineData("failing to initialise")]
    public void The_direct_network_serves_nothing_before_it_is_initialised(string network)
    {
        bench.Simulate.ConsentRequired = network == "awaiting consent";
        bench.Simulate.DirectNetwork.InitializationFails = network == "failing to initialise";
        bench.Launch();
        DirectAOAManager.I.LoadAd();
        bench.Wait(1);
        Assert.Contains("App open ad failed to load an ad with error : the network is not initialised", bench.Errors);
    }

    [Fact]
    public void The_direct_network_refuses_a_load_asked_while_it_is_still_initialising()
    {
        bench.Launch(seconds: 0);
        // Stops at the tick on which initialising begins, or after one second at most, to catch
        // the short time before the network is ready.
        for (int tick = 0; tick < Time.TicksPerSecond && !bench.Log.Any(line => line.Text.EndsWith("is initializing.")); tick++)
            bench.Wait(Time.Tick);
        IFullScreenAd early = bench.Platform.AdNetwork.CreateFullScreen(AdFormat.Rewarded, "early");
        List<string> answers = [];
        early.Loaded += _ => answers.Add("loaded");
        early.LoadFailed += answers.Add;
        early.Load();
        bench.Wait(1);
        Assert.Contains(bench.Log, line => line.Text == "The direct network is initialized.");
        // The refusal is final: the network becomes ready during the wait, yet the early load is
        // not taken up again.
        Assert.Equal(["the network is not initialised"], answers);
    }

    [Fact]
    public void Coming_back_brings_an_app_open_advert_after_a_long_enough_pause_if_it_is_fresh_and_not_capped()
    {
        bench.Launch("""{ "open_ad_on_off": true }""");
        Assert.False(ComesBackToAdvert(secondsAway: 29));
        Assert.True(ComesBackToAdvert(secondsAway: 30));
        // Only 100 seconds have passed since the last advert, which is too soon. The next return
        // comes 200 seconds after it and is allowed. After four hours the loaded advert is stale,
        // which logs the one error expected below.
        Assert.False(ComesBackToAdvert(secondsAway: 100));
        Assert.True(ComesBackToAdvert(secondsAway: 100));
        Assert.False(ComesBackToAdvert(secondsAway: 4 * 3600));
        Assert.Equal(["App open ad is not ready yet."], bench.Errors);
    }

    [Fact]
    public void Coming_back_to_one_advert_brings_no_second()
    {
        bench.Launch("""{ "open_ad_on_off": true }""");
        AskForReward();
        ComesBackToAdvert(secondsAway: 600);
        // The helper has closed the rewarded advert, so an app open advert raised on the return
        // would still be here.
        Assert.Null(Bench.Advert);
    }

    private bool ComesBackToAdvert(int secondsAway)
    {
        World.Current.SetPaused(true);
        // The bench's calendar moves only by hand, so the absence is exactly this long and no tick
        // passes meanwhile.
        bench.Calendar.Now += TimeSpan.FromSeconds(secondsAway);
        World.Current.SetPaused(false);
        bool shown = Bench.Advert is not null;
        if (shown)
            bench.CloseAdvert();
        return shown;
    }

    private bool AskForInterstitial(bool ignoreCapping = false)
    {
        Ads.ShowInterstitial(() => callbacks++, "No Thanks", ignoreCapping);
        return Bench.Advert is not null;
    }

    private bool AskForReward()
    {
        Ads.ShowRewarded(() => callbacks++, "Revice");
        return Bench.Advert is not null;
    }
}

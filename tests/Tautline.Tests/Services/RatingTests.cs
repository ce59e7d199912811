/*
 * Checks the two ways of asking for a rating: the panel on the home screen and the separate popup.
 * The tests click through the answers and read the log to see whether the store's review flow or
 * its page would open. What is saved, and a restart, show whether the player will be asked again.
 */
using Tautline.Game.Services;
using Tautline.Tests.MainRoad;
using Tolo.Rate;

namespace Tautline.Tests.Services;

public sealed class RatingTests
{
    private const string ReviewOpened = "The store's review flow would open now.";

    /// <summary>
    /// The values are whether the panel returns after a restart, whether the review flow opens, and
    /// the buttons clicked in order. Three stars count as an answer that may be asked for again,
    /// four as a rating.
    /// </summary>
    [Theory]
    [InlineData(true, false, "LATER")]
    [InlineData(true, false, "Star 3", "RATE")]
    [InlineData(false, true, "Star 4", "RATE")]
    [InlineData(false, false, "Never")]
    [InlineData(false, false, "No thanks")]
    [InlineData(false, false, "Give feedback")]
    public void Each_answer_closes_the_panel_and_decides_if_it_returns(bool askedAgain, bool reviews, params string[] clicks)
    {
        using Play play = Play.Home(Unrated(5));
        Array.ForEach(clicks, name => play.Click(name));
        Assert.False(play.Wait(1).Screens.panelRating.IsLive);
        // The flag reads the other way round from its name: true means not yet rated, and only an
        // opened review clears it. It stays true after Never, so the panel's absence then rests on
        // something else.
        Assert.Equal((reviews, !reviews), (play.Log.Contains(ReviewOpened), play.Saved.isRate));
        Assert.Equal(askedAgain, play.Restart().Screens.panelRating.IsLive);
    }

    [Fact]
    public void Other_levels_do_not_ask()
    {
        using Play play = Play.Home(Unrated(6));
        Assert.False(play.Screens.panelRating.IsLive);
    }

    [Fact]
    public void A_review_that_fails_after_the_panel_has_closed_still_opens_the_store_page()
    {
        using Play play = Play.Home(Unrated(10).WithServices(settings =>
            (settings.Simulate.ReviewFails, settings.Simulate.LatencySeconds) = (true, 1)));
        // The failure arrives after one second of latency, when the panel has gone, and two
        // seconds leave time for it.
        play.Click("Star 5").Click("RATE").Wait(2);
        Assert.Contains("The store page of tautline would open now.", play.Log);
    }

    [Fact]
    public void The_popup_reviews_only_for_five_stars_and_leaves_with_an_interstitial()
    {
        using Play play = Play.Home(Road.At(2));
        play.The<ToloRate>().CallRatePopup();
        RateManager popup = play.Wait(1).The<RateManager>();
        play.Click("Star 4").Wait(1);
        Assert.True(popup.feedbackObj.ActiveInHierarchy);
        Assert.DoesNotContain(ReviewOpened, play.Log);

        // Four stars led to feedback and left the popup open, so the choice can still be raised to
        // five.
        play.Click("Star 5").Wait(1);
        Assert.Contains(ReviewOpened, play.Log);
        Assert.Equal((false, 1), (popup.canvas.ActiveSelf, play.AdvertsWatched));
        Assert.False(popup.ShowPopupWithLevelCondition(curLevel: 5, intervalLevelShow: 1));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(6, 3, true)]
    [InlineData(7, 3, false)]
    public void The_popup_is_due_on_the_levels_that_are_a_multiple_of_the_interval_past_the_first(
        int levelsPast, int interval, bool due)
    {
        using Play play = Play.Home(Road.At(2));
        play.The<ToloRate>().CallRatePopup();
        RateManager popup = play.Wait(1).The<RateManager>();
        int first = (int)RemoteConfigControl.Instance.GetLong(EnumRemoteVarible.level_show_rate);
        Assert.Equal(due, popup.ShowPopupWithLevelCondition(first + levelsPast, interval));
    }

    /// <summary>
    /// Setting the flag to true marks the game as still to be rated.
    /// </summary>
    private static Setup Unrated(int level) => Road.At(level).With(data => data.isRate = true);
}

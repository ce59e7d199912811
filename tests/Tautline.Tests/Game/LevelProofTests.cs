/*
 * Proves levels by playing them: the stored routes of each level are replayed, one for each skin,
 * and must reach a finished win screen without errors, after which the level is checked for safety
 * at home. A second test runs three levels into a steady state and measures what a single world
 * step allocates.
 */
using Tautline.Tools.Routes;

namespace Tautline.Tests.Levels;

public sealed class LevelProofTests
{
    public static TheoryData<string> Levels => [.. LevelName.All.Select(level => level.Path)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_safe_at_home_and_its_routes_reach_the_win_screen(string path)
    {
        var level = new LevelName(path);
        List<Route> routes = Route.Load(level);
        // The order counts as well as the contents: a missing, extra or misplaced skin fails.
        Assert.True(
            Route.SkinsFor(level).SequenceEqual(routes.Select(route => route.Skin)),
            $"{path} has no stored route in every skin; record them with routes --find {path}");
        foreach (Route route in routes)
        {
            using Play play = route.Replay();
            Assert.True(play.Game.state == GameState.Win, $"{route} no longer wins; run routes --find {path}");
            // The state turns to Win before the screen has settled, so play goes on until the
            // panel is live and at full scale; the checks below then cover its opening too.
            play.Until(() => play.Screens.WinScreen(level.Mode) is ResultPanelBase { IsLive: true, posScale.Scale: 1 });
            Assert.Empty(play.Errors);
            Assert.DoesNotContain(play.Log, line => line.StartsWith("Not found audio clip path", StringComparison.Ordinal));
        }

        Assert.True(RoutesVerb.IsSafeAtHome(level));
    }

    [Theory]
    [InlineData("main/39")]
    [InlineData("event/10")]
    [InlineData("special/10")]
    public void A_steady_step_makes_no_garbage(string path)
    {
        using Play play = Play.Home(new LevelName(path).Setup()).Start().Wait(6);
        // An odd count gives a true middle: of 101 sorted values, index 50 has 50 on either side.
        long[] bytes = new long[101];
        for (int i = 0; i < bytes.Length; i++)
        {
            // The counter covers this thread alone, so the step has to run here to be measured.
            long before = GC.GetAllocatedBytesForCurrentThread();
            play.World.Tick();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The median, because a step in which an enemy turns or fires is not a steady one.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
    }
}

/*
 * Follows the side modes through their screens: from the home screen or level list into a level,
 * through its win or lose screen, and on to the next level or back to the list. Tests set the main
 * level and the mode's own level separately, because the main level decides which side levels are
 * unlocked. Play drives the buttons, while the saved data and the cards of the list are checked in
 * between. OneAgainst() supplies a tiny arena, and Winnable() puts it behind a special level.
 */
using Tautline.Tests.MainRoad;

namespace Tautline.Tests.Special;

public sealed class ModeScreenTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_special_level_is_entered_from_its_card_lost_retried_and_left_for_the_list(int skin)
    {
        using Play play = Play.Home(Setup.At(6, skin: skin) with { Arena = OneAgainst(2) });
        play.Click(play.Screens.homePanelController.btnSpecial).Tick();
        List<ItemLevelController> cards = play.Screens.selectLevelSpecialPanelController.listItemSelectClone;
        // The cards count from 0 and the levels from 1, so level 2 is cards[1], whereas the saved
        // lists used below are indexed by the level number itself.
        Assert.Equal([1, 2], Enumerable.Range(1, SideMode.Levels).Where(level => cards[level - 1].Gr_Unlock.ActiveSelf));
        Assert.Equal("Reach Lv.8", cards[2].textLevel_Lock.Text);

        play.Click(((ItemLevelSpecialController)cards[1]).Gr_Reward.Require<Button>()).UntilHome();
        Assert.Equal((GameMode.Special, 2), (play.Game.modeGame, play.Game.LevelNumber));
        // Entering from the reward button marks the level as started and uses up its play at once,
        // before anything is won or lost.
        Assert.Equal((true, 0), (play.Saved.listSelecBountySpecial[2], play.Saved.listNumberOfPlayItemSpecial[2]));
        // The hero's number is 1 and his opponent's is 2, so reaching him loses the level.
        play.Start().CastAtAngle(0).Lose().Click("RETRY").UntilHome();
        play.Start().CastAtAngle(0).Lose().Click(play.Screens.losePanelSpecialController.btnNoThanks).NextLevel().Tick();

        cards = play.Screens.selectLevelSpecialPanelController.listItemSelectClone;
        var tried = (ItemLevelSpecialController)cards[1];
        // After the defeats the card shows its defeat state and no longer counts as new. The
        // reward text appears here and not on level 1, which has not been tried.
        Assert.True(tried.Gr_Defeat.ActiveInHierarchy && !tried.notificationNew.ActiveSelf && tried.textReward.ActiveInHierarchy);
        Assert.False(((ItemLevelSpecialController)cards[0]).textReward.ActiveInHierarchy);
        Assert.Equal(("Level 2", "Level 3"), (tried.textLevel_UL.Text, cards[2].textLevel_L.Text));
        play.Click(tried.Gr_Defeat.Require<Button>()).UntilHome();
        // Entering again with no plays left is allowed, and the count stays at 0 instead of
        // falling below it.
        Assert.Equal((GameMode.Special, 0), (play.Game.modeGame, play.Data.listNumberOfPlayItemSpecial[2]));
    }

    /// <summary>
    /// Special level 2 is open at main level 6 but not at 5, and level 10 is open at 22. Where the
    /// next level is locked, or there is none after 10, the win leads back to the list and the
    /// current level stays.
    /// </summary>
    [Theory]
    [InlineData(1, 6, GameMode.Special, 2)]
    [InlineData(1, 5, GameMode.None, 1)]
    [InlineData(9, 22, GameMode.Special, 10)]
    [InlineData(10, 30, GameMode.None, 10)]
    public void A_win_pays_once_and_leads_on_only_to_a_level_that_is_unlocked(int level, int main, GameMode next, int nextLevel)
    {
        using Play play = Winnable(level, main);
        WinPanelSpecialController win = play.Win().Screens.winPanelSpecialController;
        play.Click("Take 100");

        // The loading screen covers the buttons; take it away so that they can be reached again.
        play.Screens.loadingScreenController.Close();
        // Presses the two other buttons of the win screen by position, after the reward was
        // already taken. The total of 100 below shows that neither pays again.
        play.Tap(win.btnEnough.Position).Tap(win.btnClaim.Position).NextLevel();
        Assert.Equal((main, 100), play.Saved.Progress());
        // Pairs each entry with its index: exactly one level may be marked complete, and its index
        // must be the level just won.
        Assert.Equal(level, Assert.Single(play.Saved.listCompleteSpecial.Index(), entry => entry.Item).Index);
        Assert.Equal((next, nextLevel), (play.Game.modeGame, play.Data.item[ItemID.levelModeSpecial]));
        Assert.Equal(next == GameMode.None, play.Screens.selectLevelSpecialPanelController.IsLive);
    }

    /// <summary>
    /// Mission 4 opens at main level 9, so the same win leads on at 9 and stops at 8. A duel pays
    /// 50 instead of 100 and leaves the current mission at 3.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Event, 9, 100, GameMode.Event, 4)]
    [InlineData(GameMode.Event, 8, 100, GameMode.None, 3)]
    [InlineData(GameMode.PvP, 9, 50, GameMode.None, 3)]
    public void The_win_screens_of_missions_and_duels_pay_their_own_sums_and_lead_their_own_ways(
        GameMode mode, int main, int coins, GameMode next, int mission)
    {
        Setup atThirdMission = Setup.At(main).With(data => data.item[ItemID.levelModeEvent] = 3);
        using Play play = Play.Home(atThirdMission with { Arena = OneAgainst(1) });
        // The win screen is opened directly, with no fight, so the test covers its payment and its
        // way out alone.
        play.Start().Screens.WinScreen(mode).Open();
        play.Click($"Take {coins}");
        Assert.Equal((main, coins), play.Saved.Progress());
        Assert.Equal((next, mission), (Player.instance.gameMode, play.Data.item[ItemID.levelModeEvent]));
        // A won duel must not mark the current mission as complete, nor ask for the mission list
        // to be shown.
        Assert.Equal(mode == GameMode.Event, play.Saved.listCompleteEvent[3]);
        Assert.Equal(mode == GameMode.Event, Player.instance.isShowPanelSelectLevelEvent);
    }

    [Fact]
    public void The_advert_multiplies_a_hundred_and_the_won_card_offers_a_replay_for_what_it_pays()
    {
        using Play play = Winnable(level: 1, main: 4).Win();
        WinPanelSpecialController win = play.Screens.winPanelSpecialController;

        // The confetti waits for the content to scale in.
        Assert.False(play.Wait(3).Screens.winPanelSpecialController.fx.ActiveSelf);
        Assert.True(play.Wait(1).Screens.winPanelSpecialController.fx.ActiveSelf);
        // The moving arrow sets the sum. Seeing 300 and then 500 shows that it moves, and the
        // click comes while it stands at 500, five times the base sum.
        play.Until(() => win.arrowController.Sum == 300).Until(() => win.arrowController.Sum == 500);
        play.Click(win.btnClaim).NextLevel().Tick();
        Assert.Equal((4, 500), play.Saved.Progress());
        ItemLevelController won = play.Screens.selectLevelSpecialPanelController.listItemSelectClone[0];
        (bool complete, string promised) = (won.Gr_Complete.ActiveInHierarchy, won.textGold.Text);
        Assert.True(complete);
        // The button is looked up by the sum that the card promised, so the replay must offer
        // exactly that. It adds 100 to the 500 already won.
        play.Click(won.Gr_Complete.Require<Button>()).UntilHome().Win().Click("Take " + promised).NextLevel();
        Assert.Equal((4, 600), play.Saved.Progress());
    }

    [Theory]
    [InlineData(GameMode.Event, 5)]
    [InlineData(GameMode.Special, 6)]
    public void A_level_reached_by_a_win_has_had_its_first_attempt(GameMode mode, int main)
    {
        // Setup.At(1, mode) places the player at the mode's first level; the main level is then
        // raised apart from it, far enough for the second level to be unlocked.
        Setup atFirst = Setup.At(1, mode).With(data => data.item[ItemID.level] = main);
        using Play play = Play.Home(atFirst with { Arena = OneAgainst(1) }).Win().Click("Take 100").NextLevel();
        Assert.Equal((mode, 2), (play.Game.modeGame, play.Game.LevelNumber));

        // Back another day, before it was played to the end.
        bool missions = mode == GameMode.Event;
        HomePanelController home = play.Restart().Screens.homePanelController;
        play.Click(missions ? home.btnEvent : home.btnSpecial).Tick();
        SelectLevelPanel list = missions ? play.Screens.selectLevelEventPanelController : play.Screens.selectLevelSpecialPanelController;
        ItemLevelController reached = list.listItemSelectClone[1];
        // Being led to level 2 by the win already spent its first attempt, so after a restart its
        // card shows a defeat and not a new level, though it was not played to the end.
        Assert.True(reached.Gr_Defeat.ActiveInHierarchy && !reached.notificationNew.ActiveSelf);
        SideMode side = missions ? SideMode.Event : SideMode.Special;
        Assert.Equal((true, 0), (side.Started[2], side.PlaysLeft[2]));
    }

    [Theory]
    [InlineData(3, GameMode.Event)]
    [InlineData(4, GameMode.Special)]
    public void A_new_mode_is_announced_once_and_its_button_starts_the_first_level(int main, GameMode mode)
    {
        Setup unannounced = Setup.At(main).With(data => data.isNotificationPanelMode = true);
        using Play play = Play.Home(unannounced with { Arena = OneAgainst(1) });
        // One click on PLAY is enough to end up in the new mode, at its first level, with that
        // level's play used up.
        play.Click("PLAY").Until(() => play.Game.modeGame == mode);
        SideMode side = mode == GameMode.Event ? SideMode.Event : SideMode.Special;
        Assert.Equal((1, true, 0), (side.Current, side.Started[1], side.PlaysLeft[1]));
        // The restart reads the save, so the announcement must have been recorded there as shown;
        // the second of waiting gives it time to appear if it was not.
        Assert.False(play.Restart().Wait(1).Screens.notificationModeGameNewPanelController.IsLive);
    }

    /// <summary>
    /// The level here is that of the special mode. The main level is set on its own, as it decides
    /// where a win leads.
    /// </summary>
    private static Play Winnable(int level, int main) =>
        Play.Home(Setup.At(level, GameMode.Special).With(data => data.item[ItemID.level] = main) with { Arena = OneAgainst(1) });

    /// <summary>
    /// The hero carries the number 1. The test that has to lose passes 2 for the opponent, and
    /// those that win pass 1.
    /// </summary>
    private static Arena OneAgainst(int number)
    {
        var arena = new Arena { Hero = ("NumberHero", new(-1.5f, 0)), HeroProperties = [("number", 1)] };
        arena.Add("Strongman", Vector2.Zero, ("number", number));
        return arena;
    }
}

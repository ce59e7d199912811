/*
 * Follows a won level through its reward, the save and the load of the next level. Most tests
 * start from Road's single dummy, win with one straight cast, press a button on the win screen and
 * compare the saved level and gold as a pair. The rest cover deaths after the win, skin reveals,
 * the analytics journal and the choice of maps past the last level.
 */
namespace Tautline.Tests.MainRoad;

public sealed class WinTests
{
    [Fact]
    public void A_win_pays_once_however_often_it_is_taken_and_survives_a_restart()
    {
        using var play = Play.Home(Road.At(7)).Win();
        WinPanelController win = play.Screens.winPanelController;
        play.Click(win.noADSBtn);

        // The loading screen covers the buttons; take it away so that they can be reached again.
        play.Screens.loadingScreenController.Close();
        play.Tap(win.noADSBtn.Position).Tap(win.ADSBtn.Position).NextLevel();
        // Restarting makes the game read its save again, so this checks what was stored and not
        // only what was in memory.
        Assert.Equal((8, 50), play.Restart().Data.Progress());
        Assert.Equal("LEVEL 8", play.Screens.homePanelController.textLevelUser!.Text);
    }

    [Fact]
    public void The_advert_pays_the_sum_that_the_arrow_stopped_on()
    {
        using var play = Play.Home(Road.At(7)).Win().Wait(4);
        WinPanelController win = play.Screens.winPanelController;
        // Waiting for 150 first means that 250 is caught just as the arrow reaches it, leaving the
        // click the most time before the sum changes.
        play.Until(() => win.arrowController.Sum == 150).Until(() => win.arrowController.Sum == 250).Click(win.ADSBtn);
        play.Until(() => win.textGold!.Text == "250").NextLevel();
        Assert.Equal((8, 250), play.Saved.Progress());
    }

    [Fact]
    public void A_won_level_stays_won_when_the_hero_flies_on_into_a_saw()
    {
        Setup setup = Road.At(7);
        // The saw lies beyond the dummy at x = 0.5, so the hero kills first and dies afterwards on
        // the same flight.
        setup.Arena!.Add("Saw", new Vector2(1.6f, 0.4f));
        using var play = Play.Home(setup).Win();
        play.Until(() => play.Hero.IsDead);
        Assert.Equal(GameState.Win, play.Wait(4).Game.state);
        Assert.False(play.Screens.losePanelController.Object.ActiveSelf);
        play.Click("Take 50").NextLevel();
        Assert.Equal((8, 50), play.Saved.Progress());
    }

    [Fact]
    public void Coins_stop_where_a_save_can_hold_them_and_the_win_is_still_saved()
    {
        // Gold starts 10 below the limit, so only 10 of the 50 coins fit; the level must still
        // advance.
        using var play = Play.Home(Road.At(7).With(data => data.item[ItemID.gold] = SaveLimits.Plenty - 10));
        play.Win().Click("Take 50").NextLevel();
        Assert.Equal((8, SaveLimits.Plenty), play.Saved.Progress());
        Assert.Empty(play.Errors);
    }

    [Theory]
    [InlineData(6, 0, true, 2, 50)]
    [InlineData(21, 7, true, 7, 50)]
    [InlineData(6, 0, false, 0, 0)]
    public void Every_third_level_reveals_a_skin_and_declining_it_pays_nothing(
        int level, int reveals, bool take, int worn, int gold)
    {
        using var play = Play.Home(Road.At(level).With(data => data.item[ItemID.indexUpgradeNewSkin] = reveals)).Win();
        WinPanelController win = play.Screens.winPanelController;
        play.Until(() => win.group_2.ActiveSelf);
        Assert.False(win.ADSBtn.Interactable);
        // The reveal is counted and saved as soon as it is shown, before the player takes or
        // declines the skin.
        Assert.Equal(reveals + 1, play.Saved.item[ItemID.indexUpgradeNewSkin]);

        (take ? play.Click(win.btnBonusADS).Click(win.noADSBtn) : play.Click(win.noBtnBonus)).NextLevel();
        Assert.Equal((level + 1, gold), play.Saved.Progress());
        Assert.Equal($"skin_{worn}", play.Hero.skeleton.Skin);
    }

    [Fact]
    public void The_start_and_the_win_are_reported_under_the_level_that_was_played()
    {
        using var play = Play.Home(Road.At(7)).Win().Click("Take 50").NextLevel();
        // By now the save stands at level 8, so the 7 in both journal lines must come from the
        // level that was played.
        string[] journal = File.ReadAllLines(Path.Combine(play.DataFolder, LocalServices.DataFiles.Analytics));
        Assert.Single(journal, line => line.Contains("Start_Level_GameNone_7"));
        Assert.Matches("Win_Level_GameNone_\\W+7", Assert.Single(journal, line => line.Contains("Level_Win_GameNone")));
    }

    [Fact]
    public void Past_the_last_level_a_retry_keeps_its_map_and_a_win_draws_one_not_seen_lately()
    {
        using var play = Play.Home(Road.At(41));
        List<int> maps = [play.Saved.item[ItemID.indexLevelRandom]];
        play.Start().Click("Replay").NextLevel();
        // A replay is not a win, so the drawn map must stay the same.
        Assert.Equal(maps[0], play.Data.item[ItemID.indexLevelRandom]);
        for (int i = 0; i < 5; i++)
            maps.Add(play.Win().Click("Take 50").NextLevel().Saved.item[ItemID.indexLevelRandom]);

        Assert.Distinct(maps);
        Assert.All(maps, map => Assert.InRange(map, 10, 40));
        // Six maps have been drawn by now, one at the start and one for each of five wins; the
        // five-slot list has started over and holds only the latest.
        Assert.Equal([maps[5], 0, 0, 0, 0], play.Saved.listIndexRandomLevel);
        // The event is static and outlives scenes, so a count of one after six reloads shows that
        // handlers do not pile up.
        Assert.Equal(1, GameEvent.OnPlayerWin.Count);
    }
}

/*
 * Plays from a new save through the main road, two side modes and a duel, then restarts and checks
 * what was kept. Stored routes drive the road and the side modes, while the duel is won by casting
 * at living opponents. One play object passes through the helpers in turn, so each has to leave
 * the game where the next one finds its button. The other tests run random input and check that
 * the monkey's exit code and watchdog report trouble.
 */
using Tautline.Tests.MainRoad;
using Tautline.Tools.Monkey;
using Tautline.Tools.Routes;

namespace Tautline.Tests.WholeGame;

public sealed class WholeGameTests
{
    private const int LastLevel = 43;
    private const int MostAttempts = 40;

    [Fact]
    public void A_new_player_wins_every_level_of_every_mode_and_keeps_what_he_earned()
    {
        using var play = Play.Home(new Setup());
        for (int level = 1; level <= LastLevel; level++)
            WinMainLevel(play, level);
        WinAllOf(play, "EVENT", "event");
        WinAllOf(play, "SPECIAL", "special");
        WinADuel(play);

        PlayerData saved = play.Restart().Data;
        // Winning level 43 leaves the save at level 44. Gold is 43 * 50 = 2150 from the road, 20 *
        // 100 = 2000 from the side modes and 50 from the duel, 4200 in all, so a lost try must pay
        // nothing.
        Assert.Equal((LastLevel + 1, (LastLevel * 50) + (20 * 100) + 50), (saved.item[ItemID.level], saved.item[ItemID.gold]));
        // Levels 3, 6 and so on up to 21 reveal seven skins, which join skin_0.
        Assert.Equal(Enumerable.Range(0, 8).Select(skin => $"skin_{skin}"), saved.nameSkin.Where(name => name.Length > 0));
        Assert.All(saved.listCompleteEvent[1..11].Concat(saved.listCompleteSpecial[1..11]), Assert.True);
        Assert.Empty(play.Errors);
        Assert.DoesNotContain(play.Log, line => line.StartsWith("Not found audio clip path", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_neither_breaks_the_game_nor_gets_it_stuck(ulong seed) => new MonkeyRun(seed).Run(minutes: 10);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_monkey_refuses_to_call_a_run_of_no_minutes_clean(int minutes, int exit) =>
        Assert.Equal(exit, MonkeyVerb.Run(seed: 3, minutes));

    [Fact]
    public void The_monkey_tells_of_a_level_that_plays_on_after_its_hero_died()
    {
        using var play = Play.Home(Road.At(7, deadly: true)).Start().Lose();
        // The watchdog joins after the loss, so what it judges is the state planted below.
        play.Ticked += new Watchdog(play, advertsFail: false).Check;

        // Planted: a tap that began play after the loss, as one once did after a long wait on the home screen.
        play.Game.state = GameState.Playing;
        StuckException stuck = Assert.Throws<StuckException>(() => play.Wait(1));
        Assert.Equal("the level plays on while the hero is dead", stuck.Message);
    }

    private static void WinMainLevel(Play play, int level)
    {
        play.Wait(1);
        foreach (string dismissal in (string[])["Later", "Never"])
        {
            if (play.Buttons.Any(button => button.Object.Name == dismissal))
                play.Click(dismissal).Wait(1);
        }

        // A restart puts the level's clock and dice where its stored route expects them.
        play.Restart();
        // Past the prepared levels the map number comes from the save instead of the level, so it
        // is read after the restart.
        int map = level <= GameManager.LastPreparedLevel ? level : play.Data.item[ItemID.indexLevelRandom];
        Route.Load(new LevelName($"main/{map:00}"))[0].Follow(play.Start());
        Assert.True(play.Game.state == GameState.Win, $"level {level} was not won");

        bool reveals = level % 3 == 0 && level <= 21;
        (reveals ? play.Click("GET IT") : play).Click("Take 50").UntilReloaded().UntilHome();
        if (reveals)
            WearThePlainSkin(play);
    }

    private static void WearThePlainSkin(Play play)
    {
        if (play.Wait(1).Buttons.Any(button => button.Object.Name == "Later"))
            play.Click("Later");
        play.Click("SKINS").Click(play.Screens.shopPanelController.listBtnUiSkin[0].btnIteam).Click("WEAR").Click("Back");
    }

    private static void WinAllOf(Play play, string button, string folder)
    {
        play.Click(button).Click("PLAY");
        for (int level = 1, attempts = 0; level <= SideMode.Levels; attempts++)
        {
            // Tries add up over the whole mode and are not reset by a win, so the limit grows with
            // the level: 40 on level 1, 80 on level 2. Tries left over early can be spent later.
            Assert.True(attempts < MostAttempts * level, $"{folder} level {level} was not won");
            play.UntilHome();
            Assert.Equal(level, play.Game.LevelNumber);

            // The warden turns at random, so a mission may take a few tries.
            Route.Load(new LevelName($"{folder}/{level:00}"))[0].Follow(play.Start());
            if (play.Game.state == GameState.Win)
            {
                play.Click("Take 100").UntilReloaded();
                level++;
            }
            else
            {
                // A route can end before the outcome is settled, and RETRY is clicked only once it
                // is.
                play.Until(() => play.IsDecided).Click("RETRY");
            }
        }

        play.Click("Back");
    }

    private static void WinADuel(Play play)
    {
        play.Click("DUEL").UntilReloaded().UntilHome().Start();
        for (int casts = 0; play.Game.state != GameState.Win; casts++)
        {
            // Casts are counted across rematches, so this bounds the whole duel and not one round.
            Assert.True(casts < 1000, "the duel was not won");
            if (play.Game.state == GameState.Lose)
                play.Click("REMATCH").UntilReloaded().Until(() => play.Game.state == GameState.Playing);
            play.Cast(play.Game.levelController.listEnemyPVP.First(opponent => !opponent.IsDead).Position).Wait(0.7f);
        }

        play.Click("Take 50").UntilReloaded();
    }
}

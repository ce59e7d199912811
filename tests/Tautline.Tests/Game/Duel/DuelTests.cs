/*
 * Plays the duel mode from lobby to payout: entering and leaving, the count of plays left, the
 * turns of the two opponents, and how a duel ends. Some tests come in through the home screen,
 * where changing mode reloads the game, so they wait for the reload before they look at the mode;
 * others open a duel level directly. Play.Game shows the running duel, while Play.Saved shows what
 * outlasts it, such as plays, gold and level.
 */
using Tautline.Tools.Routes;

namespace Tautline.Tests.Duel;

public sealed class DuelTests
{
    [Fact]
    public void The_lobby_can_be_entered_and_left_for_nothing()
    {
        using var play = Play.Home(Setup.At(2));
        // The tap and the second's wait must leave the lobby as it is: still Free, with no duel
        // begun.
        play.Click("DUEL").UntilReloaded().UntilHome().Tap(new(0, -700)).Wait(1);
        Assert.Equal((GameMode.PvP, GameState.Free), (play.Game.modeGame, play.Game.state));

        // In the lobby this button leads back to the ordinary mode; the plays are still 2, so the
        // visit cost none.
        play.Click(play.Screens.homePanelController.btnSetting).UntilReloaded();
        Assert.Equal((GameMode.None, 2), (play.Game.modeGame, play.Saved.item[ItemID.numberOfPlayPvP]));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void With_no_play_left_the_lobby_opens_anyway_and_only_a_watched_advert_refills(bool watches, int plays)
    {
        using var play = Play.Home(Setup.At(2).With(data => data.item[ItemID.numberOfPlayPvP] = 0) with
        {
            WatchesAdverts = watches,
        });
        // A watched advert ends in the reload by itself; an unwatched one must be closed by hand
        // after a second, and then the count stays at 0.
        play.Click("DUEL");
        (watches ? play : play.Wait(1).Click("Close advert")).UntilReloaded();
        Assert.Equal((GameMode.PvP, plays), (play.Game.modeGame, play.Saved.item[ItemID.numberOfPlayPvP]));
    }

    [Fact]
    public void A_hero_who_stands_still_loses_and_his_rematch_starts_by_itself_against_new_opponents()
    {
        using var play = Play.Home(Setup.At(2, skin: 3)).Click("DUEL").UntilReloaded().UntilHome().Start();
        // Taken before the rematch, because the saved list then holds the new draw.
        List<int> first = play.Saved.listRandomEnemyPvP;
        play.Until(() => play.Game.state == GameState.Lose, seconds: 60);
        play.Click("REMATCH").UntilReloaded().Until(() => play.Game.state == GameState.Playing);

        // The hero's own skin 3 stands with both draws, so an opponent who looks like him or comes
        // back fails as well.
        int[] skins = [3, .. first, .. play.Saved.listRandomEnemyPvP];
        Assert.Distinct(skins);
        // Two plays are gone, one for the first duel and one for the rematch, though nobody
        // pressed start for the second.
        Assert.Equal((4f, 0), (play.Hero.health, play.Saved.item[ItemID.numberOfPlayPvP]));
        play.Click("Replay").UntilReloaded();
        Assert.Equal(GameMode.None, play.Game.modeGame);
    }

    [Fact]
    public void The_opponents_take_turns_and_a_special_skin_holds_the_hero_until_its_blow_falls()
    {
        using var play = Play.Level(1, GameMode.PvP);
        List<EnemyPVPController> opponents = play.Game.levelController.listEnemyPVP;
        (opponents[0].skinStartGame, opponents[1].skinStartGame) = (11, 5);
        // Called once both numbers are set and before either opponent has struck, so that the
        // first turn is already played in these skins.
        opponents.ForEach(opponent => opponent.SetUpNameSkin());

        play.Until(() => opponents[0].IsStriking);
        // The blow has begun but not fallen: all four hearts are left, while input is off and time
        // runs at 0.8.
        Assert.Equal((4f, false, 0.8f), (play.Hero.health, play.Hero.touchMoveController.TakesInput, Time.Scale));
        play.Until(() => !opponents[0].IsStriking);
        Assert.Equal((3f, true, 1f), (play.Hero.health, play.Hero.touchMoveController.TakesInput, Time.Scale));
        // The second opponent has clung to his wall throughout the first one's blow, and prepares
        // his swing only afterwards.
        Assert.Equal(CharacterState.ClingWall, opponents[1].characterState);
        play.Until(() => opponents[1].characterState == CharacterState.PrepareSwing).UntilLanded();
    }

    [Fact]
    public void A_hero_who_runs_left_along_the_floor_lands_facing_right_and_may_aim_again()
    {
        using var play = Play.Level(1, GameMode.PvP);
        Vector2 start = play.Hero.Position;
        play.Cast(start - new Vector2(2, 1));
        Assert.Equal((SwingAnimation.AlongFloor, false), (play.Hero.typeAnimSwing, play.Hero.FacesRight));
        play.UntilLanded();
        Assert.True(play.Hero.Position.X < start.X);
        // He flew left and faced left, so facing right here means that the landing turned him
        // round.
        Assert.Equal((true, true), (play.Hero.FacesRight, play.Hero.touchMoveController.TakesInput));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_struck_opponent_loses_one_heart_and_gets_up_again(int skin)
    {
        using var play = Play.Level(1, GameMode.PvP, skin);
        EnemyPVPController opponent = play.Game.levelController.listEnemyPVP[0];
        // He can be hit before the cast lands, so the blow must be seen first, or the wait for his
        // recovery would end at once.
        play.Cast(opponent.Position).Until(() => !opponent.CanBeHit);
        play.Until(() => opponent.CanBeHit, seconds: 6);
        Assert.Equal((2f, Tags.Enemy), (opponent.health, opponent.Object.Tag));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_won_duel_pays_and_leads_home_without_raising_the_level(int route)
    {
        // The number picks one of the stored winning routes, so this level must keep at least two.
        Route winning = Route.Load(new LevelName("duel/01"))[route];
        using Play play = Play.Home(winning.Level.Setup(winning.Skin).With(data => data.item[ItemID.level] = 2)).Start();
        winning.Follow(play);
        play.Click("Take 50").UntilReloaded();
        // The gold is exactly the 50 taken, and the level stays at the 2 put into the save above.
        Assert.Equal((GameMode.None, 2, 50), (play.Game.modeGame, play.Saved.item[ItemID.level], play.Saved.item[ItemID.gold]));
    }

    [Fact]
    public void A_duel_ends_however_it_is_played()
    {
        // The last three leave the hero in a corner, on the very spot of an opponent.
        foreach (int seed in (int[])[1, 2, 3, 4, 5, 6, 64, 87, 110])
        {
            using Play play = Play.Home(Setup.At(1, GameMode.PvP, skin: seed % 5) with { Seed = (ulong)seed }).Start();
            List<EnemyPVPController> opponents = play.Game.levelController.listEnemyPVP;
            // The seed fixes the casts as well as the game, so a stuck duel can be replayed. One
            // draw more or fewer here shifts all later ones, and the last three seeds would lose
            // the corner they were chosen for.
            var random = new Random(seed);
            for (int casts = random.Next(60); casts > 0 && !play.IsDecided; casts--)
            {
                // Each part of the slip is within half a unit times 0 to 3, so at most 1.5; a
                // factor of 0 aims exactly at the opponent.
                Vector2 slip = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * random.Next(4);
                // A pause of 0 to 89 ticks lets some casts come while the hero is still in flight.
                play.Cast(opponents[random.Next(2)].Position + slip).Tick(random.Next(90));
            }

            // From here nobody casts, so the opponents must bring the duel to its end within two
            // minutes by themselves.
            Assert.True(play.Within(120, () => play.IsDecided), $"The duel of seed {seed} is stuck");
            Assert.Empty(play.Errors);
        }
    }
}

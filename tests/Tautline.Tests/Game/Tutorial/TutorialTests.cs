using Tautline.Tests.MainRoad;

namespace Tautline.Tests.Tutorial;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_who_copies_the_two_hands_reaches_level_2()
    {
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(1);
        (TutorialVideoPanelController card, TutorialMap map) = (Card(play), play.The<TutorialMap>());
        Assert.Equal((GameState.Free, true, false), (play.Game.state, play.Saved.isTutorial, map.arrow_1.ActiveSelf));

        play.Tap(card.recTutorialVideo.Position).Until(() => play.Game.state == GameState.Playing);
        Assert.False(play.Saved.isTutorial);
        Assert.True(map.arrow_1.ActiveSelf && map.arrow_2.ActiveSelf && !card.hand_2.ActiveSelf);
        Assert.True(card.recTutorialVideo.Position.Y + (card.recTutorialVideo.Size.Y / 2) < -Screen.Height / 2);

        Copy(play, card.hand_1).UntilLanded();
        Assert.False(card.hand_1.Exists() || map.arrow_1.Exists());
        Copy(play, card.hand_2).Until(() => play.Game.state == GameState.Win).Tick();
        Assert.False(card.hand_2.Exists() || map.arrow_2.Exists());

        play.Click("Take 50").NextLevel().Click("TAP TO START").Wait(1);
        Assert.Equal((2, GameState.Playing, false), (play.Saved.Progress().Level, play.Game.state, Card(play).IsLive));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void Nothing_of_the_tutorial_comes_back_into_sight_after_the_winning_strike()
    {
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(1);
        TutorialVideoPanelController card = Card(play);
        play.Tap(card.recTutorialVideo.Position).Until(() => play.Game.state == GameState.Playing);
        Copy(play, card.hand_1).UntilLanded();
        Copy(play, card.hand_2).Until(() => play.Game.state == GameState.Win);

        Bounds screen = Bounds.Around(default, Screen.Size);
        for (int tick = 0; tick < Time.TicksPerSecond; tick++)
        {
            play.Tick();
            Matrix3x2 place = card.recTutorialVideo.Object.ToWorld;
            var shown = Bounds.Around(place.Translation, card.recTutorialVideo.Size * new Vector2(place.M11, place.M22));
            Assert.False(card.Object.ActiveInHierarchy && place.GetDeterminant() != 0 && shown.Touches(screen), $"tick {tick}: {shown}");
        }

        Assert.False(card.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_intro_comes_back_until_the_card_has_been_tapped_and_then_only_the_card_does()
    {
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(1);
        play.Restart().Click("TAP TO START").Click("SHOW ME").Click("TAP TO PLAY");
        play.Restart().Click("TAP TO START").Wait(2);
        Assert.Equal(["TAP TO PLAY"], play.Buttons.Select(button => button.Object.Name));
    }

    [Fact]
    public void The_card_takes_no_tap_while_it_pops_in_and_only_one_afterwards()
    {
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Tap(default).Wait(1);
        Assert.Equal(GameState.Free, play.Game.state);
        int sounds = play.Sounds.Count;
        play.Tap(new(500, 0)).Tap(new(500, 0)).Wait(1);
        Assert.Equal((GameState.Playing, 1), (play.Game.state, play.Sounds.Count - sounds));
    }

    [Fact]
    public void A_later_attempt_is_started_once_by_the_home_tap_and_the_card_adds_only_the_hand()
    {
        using Play play = Play.Home(Setup.At(1)).Start().Wait(1);
        string journal = Path.Combine(play.DataFolder, LocalServices.DataFiles.Analytics);
        Assert.Single(File.ReadAllLines(journal), line => line.Contains("Start_Level_GameNone_1"));
        Assert.True(Card(play).hand_1.ActiveSelf && play.Game.state == GameState.Playing);
    }

    [Theory]
    [InlineData(GameState.Win)]
    [InlineData(GameState.Lose)]
    public void A_card_that_is_sliding_away_leaves_a_decided_level_decided(GameState end)
    {
        using Play play = Play.Home(Setup.At(1)).Click("TAP TO START").Click("TAP TO PLAY").Tick(2);
        if (end == GameState.Win)
            play.Game.enemyList[0].GetHit(1);
        else
            play.Hero.GetHit(0, default);
        Assert.Equal(end, play.Wait(1).Game.state);
    }

    [Fact]
    public void The_demonstration_strikes_once_in_every_round_even_when_restarted_and_counts_for_nothing()
    {
        const float RoundSeconds = 4.5f;
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(1.4f);
        EnemyTutorial dummy = play.The<EnemyTutorial>();
        play.The<PlayerTutorial>().MovingTutorial();
        for (int round = 0; round < 3; round++)
        {
            Assert.False(play.Within(1.8f, () => dummy.IsDead));
            Assert.Equal((EnemyTutorial.Place, 0), (dummy.Position, dummy.Object.LocalRotation));
            play.Until(() => dummy.IsDead, seconds: 0.5f).Until(() => !dummy.IsDead, RoundSeconds);
        }

        Assert.Equal((GameState.Free, 1), (play.Game.state, play.Game.totalEnemy));
    }

    private static TutorialVideoPanelController Card(Play play) =>
        play.Screens.playingPanelController.tutorialVideoPanelController;

    /// <summary>Watches a hand for a whole mime, then drags from one end of its way to the other.</summary>
    private static Play Copy(Play play, SceneObject hint)
    {
        Assert.True(hint.ActiveInHierarchy);
        SceneObject hand = hint.Children.Single(child => child.Name == "Hand");
        List<Vector2> way = [.. Enumerable.Range(0, 2 * Time.TicksPerSecond).Select(_ => play.Tick()).Select(_ => hand.Position)];
        return play.Hold(way.Aggregate(Vector2.Min)).Drag(way.Aggregate(Vector2.Max)).Release();
    }
}

namespace Tautline.Tests.MainRoad;

public sealed class LoseTests
{
    [Fact]
    public void A_revive_plays_on_in_place_and_a_second_loss_can_be_skipped()
    {
        using var play = Play.Home(Road.At(7, deadly: true)).Start().Lose();
        GameManager game = play.Game;
        play.Hero.touchMoveController.SetUpAutoClick(new(0, 5), 20);
        Assert.True(play.Hero.IsDead);
        Assert.DoesNotContain(play.Wait(4).Buttons, button => button.Object.Name == "SKIP LEVEL");

        play.Click("REVIVE").Until(() => game.state == GameState.Playing).UntilLanded();
        Assert.Equal(game.posSetUpStartGame.X, play.Hero.Position.X, 0.001f);
        PlayingPanelController playing = play.Screens.playingPanelController;
        Assert.True(play.IsClickable(playing.replayBtn) && play.IsClickable(playing.btnSetting));
        play.CastAtAngle(90).UntilLanded().CastAtAngle(270).Lose().Click("SKIP LEVEL").NextLevel();
        Assert.Equal((8, 0), play.Saved.Progress());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void A_revive_paid_for_while_the_body_still_falls_brings_the_hero_back(float fallen)
    {
        // Planted: the revive granted while the body still falls. Through the screens it never comes that soon, since
        // REVIVE takes clicks only after the body has been put away; this calls the revive's handler straight, and guards
        // that a revive granted at any moment of the fall puts the body away and brings him back in place.
        using var play = Play.Home(Road.At(7, deadly: true)).Start().Lose().Wait(fallen);
        Assert.True(play.Hero.Object.ActiveSelf, "the body was put away before the revive");
        play.Screens.losePanelController.BtnRevie();
        play.Until(() => play.Game.state == GameState.Playing).UntilLanded();
        Assert.Equal(play.Game.posSetUpStartGame.X, play.Hero.Position.X, 0.001f);
    }

    [Fact]
    public void A_revive_wins_at_once_when_the_last_enemy_fell_after_the_hero()
    {
        using var play = Play.Home(Road.At(7, deadly: true)).Start().Lose();
        play.Game.enemyList[0].GetHit(1);
        Assert.Equal(GameState.Lose, play.Game.state);
        play.Click("REVIVE").Until(() => play.Game.state == GameState.Win).Click("Take 50").NextLevel();
        Assert.Equal((8, 50), play.Saved.Progress());
    }

    [Fact]
    public void Starting_over_keeps_the_level_and_gives_the_guard_another_face_each_time()
    {
        using var play = Play.Home(Road.At(7, deadly: true));
        List<string> faces = [];
        for (int i = 0; i < 6; i++)
            faces.Add(play.Start().Lose().Click("Start over").NextLevel().Game.enemyList[0].skeleton.Skin);
        Assert.Equal((7, 0), play.Saved.Progress());
        Assert.All(faces.Zip(faces.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}

/*
 * Checks what happens when a flying hero meets enemies: ordinary and special skins, walls,
 * shields, interrupted strikes and guards who hit back. Each test furnishes an arena, casts the
 * hero and then reads the enemy's state, the kill count and whether the player has control again.
 * Strikes can change the global time scale and block input, so several tests check that both are
 * restored.
 */
namespace Tautline.Tests.MainRoad;

public sealed class StrikeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void One_flight_strikes_all_on_its_way_and_each_death_counts_once(int skin)
    {
        using var play = Play.Arena(Row(3), skin);
        // The range makes a separate list, so the three dummies can still be checked after the
        // game's own list changes.
        List<EnemyBase> row = play.Game.enemyList[..3];
        play.CastAtAngle(0).UntilLanded();
        // The first dummy is already dead; hitting him again must not lower the enemy count or add
        // a fourth kill.
        row[0].GetHit(1);
        Assert.Equal(1, play.Game.totalEnemy);
        Assert.Equal(3, play.Screens.playingPanelController.uiEnemyClone.Count(icon => icon.IsKilled));
        Assert.Equal(3, play.Vibrations);
        Assert.Contains(play.Wait(1).Sounds, path => path == SoundList.Combo_Main_ + "3");

        play.Wait(2);
        Assert.All(row, enemy => Assert.False(enemy.Exists()));
        Assert.Equal((1, true), (Time.Scale, play.Hero.touchMoveController.TakesInput));
    }

    [Fact]
    public void A_special_skin_does_not_seize_an_enemy_behind_a_wall()
    {
        // The wall stands just left of the dummy at x = 0, across the hero's level flight.
        using var play = Play.Arena(Row(1) + (arena => arena.Add("Platform", new Bounds(new(-0.9f, 0), new(-0.5f, 2)))), skin: 1);
        Assert.False(play.CastAtAngle(0).Within(1, () => play.Game.enemyList[0].IsDeadOrHeld));
        Assert.True(play.Hero.touchMoveController.TakesInput);
    }

    [Fact]
    public void A_strike_that_is_cut_short_frees_its_victim_and_the_player()
    {
        using var play = Play.Arena(Row(1), skin: 2);
        EnemyBase victim = play.Game.enemyList[0];
        play.CastAtAngle(0).Until(() => play.Hero.IsStriking);
        // A new throw in the middle of the strike cuts it short; the victim must get back its
        // state, tag and layer.
        play.Hero.touchMoveController.SetUpAutoClick(new(-2, 3), 20);
        Assert.Equal((EnemyState.Free, Tags.Enemy, Layers.Enemy), (victim.enemyState, victim.Object.Tag, victim.Object.Layer));
        Assert.Equal((1, true), (Time.Scale, play.Hero.touchMoveController.TakesInput));
        play.UntilLanded();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_shield_throws_the_hero_back_but_does_not_guard_its_bearers_back(int skin)
    {
        using var play = Play.Arena(arena => arena.Add("ShieldBearer", new Vector2(1, 0)), skin);
        play.CastAtAngle(0).Until(() => !play.Hero.isHitShield).UntilLanded();
        Assert.True(play.Hero.Position.X < 0.3f);
        Assert.Equal(GameState.Playing, play.Game.state);

        // Three casts from wall to wall bring the hero round to the right of the bearer at x = 1,
        // so that the last one, flying left, reaches his back.
        play.Cast(new(-2.5f, 4)).UntilLanded().Cast(new(2.5f, 2)).UntilLanded().Cast(new(2.2f, 0)).UntilLanded();
        play.CastAtAngle(180).Until(() => play.Game.state == GameState.Win);
    }

    [Fact]
    public void A_bearer_who_dies_before_his_throw_lets_the_hero_go()
    {
        // Row(0) adds only the bystander, whose survival keeps the bearer's death from winning the
        // level.
        using var play = Play.Arena(Row(0) + (arena => arena.Add("ShieldBearer", new Vector2(1, 0))));
        play.CastAtAngle(0).Until(() => !play.Hero.isHitShield);
        play.The<EnemyControllerType3>().GetHit(1);
        Assert.True(play.UntilLanded().Hero.touchMoveController.TakesInput);
    }

    [Theory]
    [InlineData("BatonGuard")]
    [InlineData("ShieldBearer")]
    public void A_patrolling_guard_warns_and_then_clubs_a_hero_who_stays_near(string kind)
    {
        using var play = Play.Arena(arena => arena.Add(kind, new Vector2(0.5f, 0), ("left", 2.5f)));
        EnemyBase guard = play.Game.enemyList[0];
        // After 0.9 seconds the warning is up and the hero still lives; the blow must land within
        // the next 1.5.
        play.Until(() => guard.enemyState == EnemyState.PrepareAttack).Wait(0.9f);
        Assert.Contains(guard.list_Text_EffectPrepareAttack, text => text.ActiveSelf);
        Assert.False(play.Hero.IsDead);
        play.Until(() => play.Game.state == GameState.Lose, seconds: 1.5f);
    }

    /// <summary>Dummies in a row on the floor, and one out of the way.</summary>
    private static Action<Arena> Row(int dummies) => arena =>
    {
        for (int i = 0; i < dummies; i++)
            arena.Add("Dummy", new Vector2(i * 0.9f, 0));
        // The bystander comes last because the tests find the dummies from index 0 of the enemy
        // list.
        arena.Bystander();
    };
}

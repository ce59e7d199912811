/*
 * Puts weapon-carrying guards into small simulated arenas and checks when they prepare, fire, hit,
 * miss and die. A test lays out the arena, then moves time on with Wait, Until, Within or Tick,
 * which chain on the same Play, and reads the state of the live guard, hero and shots in between.
 * Play.Home begins on the home screen, where play has to be started if the test needs it, while
 * Play.Arena is used with the guard ready to act. Tests that count shots call Shots before the
 * volley, since it gathers them tick by tick.
 */
namespace Tautline.Tests.Guards;

public sealed class ArmedGuardTests
{
    /// <summary>
    /// The height of a raised ledge's top, used both to build the ledge and to place the guard on
    /// it, so the two must stay equal.
    /// </summary>
    private const float Ledge = 3;
    private const int SpecialSkin = 1;

    [Theory]
    [InlineData("BombThrower")]
    [InlineData("Bazooka")]
    [InlineData("Gatling")]
    public void A_watcher_waits_for_play_announces_his_attack_and_kills_a_hero_who_stays(string kind)
    {
        var arena = new Arena();
        arena.Add(kind, new Vector2(1.8f, 0));
        // Four seconds at home, with the hero in range, must leave the guard Free; the same hero
        // dies once play has started.
        using var play = Play.Home(Setup.At(2) with { Arena = arena }).Wait(4);
        EnemyBase guard = play.The<EnemyBase>();
        Assert.Equal(EnemyState.Free, guard.enemyState);

        play.Start().Until(() => guard.list_Text_EffectPrepareAttack.Any(text => text.ActiveSelf));
        // The announcement is a warning: the hero outlives it by half a second and is dead at most
        // 2 s after that, so death falls between 0.5 and 2.5 s after the text shows.
        Assert.False(play.Wait(0.5f).Hero.IsDead);
        Assert.True(play.Within(2, () => play.Hero.IsDead));
    }

    [Theory]
    [InlineData("BombThrower")]
    [InlineData("Gunner")]
    [InlineData("Bazooka")]
    [InlineData("Gatling")]
    [InlineData("FireThrower")]
    public void Every_armed_guard_can_be_struck_from_behind_in_a_plain_and_a_special_skin(string kind)
    {
        foreach (int skin in (int[])[0, SpecialSkin])
        {
            // The guard faces right and the hero flies in at angle 0, also to the right, so he
            // arrives at the guard's back.
            using var play = Play.Arena(arena => arena.Add(kind, new Vector2(0.5f, 0), ("facing", "right")), skin);
            // Only skin 0 may give SkinPlayer.None; without this check both rounds could pass in
            // the plain skin.
            Assert.Equal(skin == 0, play.Hero.skinPlayer == SkinPlayer.None);
            play.CastAtAngle(0).Until(() => play.IsDecided);
            Assert.Equal(GameState.Win, play.Game.state);
            Assert.False(play.Hero.IsDead);
        }
    }

    [Theory]
    [InlineData("Gunner")]
    [InlineData("FireThrower")]
    public void Flying_at_a_muzzle_is_deadly(string kind)
    {
        using var play = Play.Arena(arena => arena.Add(kind, new Vector2(1.8f, 0)));
        // The cast waits for a CollideBase to exist, so that the hero meets the attack itself and
        // not a guard who has yet to begin it.
        play.Until(() => play.All<CollideBase>().Count > 0).CastAtAngle(0).Until(() => play.IsDecided);
        Assert.Equal(GameState.Lose, play.Game.state);
    }

    [Theory]
    [InlineData("ak", 0, 1)]
    [InlineData("uzi", 0, 1)]
    [InlineData("ak", 1, 2)]
    public void Gunners_fire_volleys_of_three_even_on_the_home_screen(string weapon, float beat, int sides)
    {
        var arena = new Arena();
        arena.Ledge(-1.4f, 1.4f, Ledge);
        arena.Add("Gunner", new Vector2(0, Ledge), ("weapon", weapon), ("left", beat), ("right", beat));
        using var play = Play.Home(Setup.At(2) with { Arena = arena });
        EnemyBase gunner = play.The<EnemyBase>();
        // Shots takes in whatever is in flight at a tick, so the gathering starts while he
        // prepares and nothing is in the air; a start in mid-volley would spoil the counts of 3
        // and 6.
        play.Until(() => gunner.enemyState == EnemyState.PrepareAttack && play.All<Projectile>().Count == 0);
        HashSet<Projectile> shots = Shots(play);
        play.Until(() => shots.Count > 0).Wait(2);
        // Two seconds after the first shot there are still three, so the volley is over and the
        // next has not begun.
        Assert.Equal(3, shots.Count);
        play.Until(() => shots.Count == 6).Wait(1);
        // Each shot counts by the sign of its last x. With a beat of 0 he stays at x 0 and both
        // volleys go one way; with a beat of 1 they must go to both sides.
        Assert.Equal(sides, shots.Select(shot => MathF.Sign(shot.Position.X)).Distinct().Count());
    }

    [Theory]
    [InlineData("Bazooka", 1)]
    [InlineData("Gatling", 5)]
    public void A_hero_who_leaves_once_the_laser_has_frozen_is_missed(string kind, int volley)
    {
        using var play = Play.Arena(arena => arena.Add(kind, new Vector2(1.8f, 0)));
        LaserAimer aimer = play.The<LaserAimer>();
        HashSet<Projectile> shots = Shots(play);
        // The laser must show before the hero leaves. A guard who had not begun would be Free
        // already, and the wait for Free below would prove nothing about an attack.
        Assert.True(play.Wait(0.8f).The<LaserAimer>().ShowsLaser);
        play.CastAtAngle(110).Until(() => aimer.enemyState == EnemyState.Free).Wait(1);
        // The whole volley is still fired, 1 shot or 5, at the place the hero has left by flying
        // up and away to the left.
        Assert.Equal((volley, false, false), (shots.Count, play.Hero.IsDead, aimer.ShowsLaser));
        Assert.Empty(play.All<Projectile>());
    }

    [Theory]
    [InlineData("BombThrower")]
    [InlineData("Bazooka")]
    [InlineData("Gatling")]
    public void A_watcher_revived_while_he_prepares_attacks_again(string kind)
    {
        using var play = Play.Arena(arena => arena.Add(kind, new Vector2(1.8f, 0)));
        EnemyBase guard = play.The<EnemyBase>();
        // The moment is picked to fall inside each kind's preparation, earlier for the bomb
        // thrower; the next check fails if a change of timing moves it out.
        play.Wait(kind == "BombThrower" ? 0.45f : 1);
        Assert.Equal(EnemyState.PrepareAttack, guard.enemyState);
        guard.OnRevie();
        Assert.True(play.Within(4, () => play.Hero.IsDead));
    }

    [Theory]
    [InlineData("BombThrower", 4.7f, false)]
    [InlineData("Bazooka", 4.7f, true)]
    [InlineData("Gatling", 4.7f, true)]
    [InlineData("Bazooka", 6, false)]
    [InlineData("Gatling", 6, false)]
    public void A_watcher_low_in_the_view_or_below_it_never_prepares(string kind, float heroFeet, bool prepares)
    {
        // With the hero's feet at 4.7 the guard stands 3 % up the view; at 6, below it.
        using var play = Play.Arena(arena =>
        {
            arena.Height = 10;
            arena.Hero = ("Hero", new(-1.5f, heroFeet));
            arena.Ledge(-2.5f, -1.3f, heroFeet);
            arena.Add(kind, new Vector2(1.8f, 0));
        });
        EnemyBase guard = play.The<EnemyBase>();
        // A false result means that 3 s went by without PrepareAttack. At 4.7 the two laser guards
        // prepare and the bomb thrower does not, so his limit lies higher up the view than theirs.
        Assert.Equal(prepares, play.Within(3, () => guard.enemyState == EnemyState.PrepareAttack));
    }

    [Fact]
    public void An_aim_that_meets_no_wall_ends_far_beyond_the_hero()
    {
        using var play = Play.Arena(arena => arena.Add("Bazooka", new Vector2(1.8f, 0)));
        LaserAimer aimer = play.The<LaserAimer>();
        // An empty layer mask leaves the aim nothing to hit.
        aimer.obstacleLayer = default;
        // The hero is left of the guard, so beyond him means a smaller x: a hero at -1.5 gives an
        // end at -11.5. The ticks run in the first argument, before posFollow is read.
        Assert.Equal(play.Tick(2).Hero.Position.X - 10, aimer.posFollow.Position.X, 0.05f);
    }

    [Fact]
    public void A_bomb_thrower_aims_until_he_freezes_though_the_view_has_left_him_behind()
    {
        using var play = Play.Arena(arena =>
        {
            arena.Height = 12;
            arena.Hero = ("Hero", new(-1.5f, 4.4f));
            arena.Ledge(-2.5f, -1.3f, 4.4f);
            arena.Add("BombThrower", new Vector2(1.8f, 0));
        });
        EnemyBase thrower = play.The<EnemyBase>();
        Assert.Equal(EnemyState.PrepareAttack, thrower.enemyState);
        List<Vector2> flight = [];
        play.Ticked += () => flight.Add(play.Hero.Position);

        // He freezes his aim 0.2 s before he throws; by then the hero has carried the view far above him.
        play.CastAtAngle(95).Until(() => thrower.enemyState == EnemyState.Attack);
        Assert.False(thrower.IsInView(0.05f));
        // At 60 ticks a second 0.2 s is 12 ticks; ^1 is the tick of the throw, so ^13 is 12 ticks
        // earlier.
        Vector2 frozen = flight[^13];
        play.Until(() => play.All<BoomEnemyType2Controller>().Count > 0).Tick();
        // The hero has gone on rising since the freeze, so a bomb aimed at where he is by the
        // throw would point higher than this.
        Assert.Equal((frozen - thrower.Position).Angle(), play.The<BoomEnemyType2Controller>().Object.Right.Angle(), 1.5f);
    }

    [Theory]
    [InlineData("Gunner", "ak")]
    [InlineData("Gunner", "uzi")]
    [InlineData("Watchman", "uzi")]
    public void A_gunner_keeps_only_the_gun_he_is_named_for_and_drops_it_when_he_dies(string kind, string gun)
    {
        using var play = kind == "Gunner"
            ? Play.Arena(arena => arena.Add(kind, new Vector2(1.8f, 0), ("weapon", gun)))
            : Missions.MissionTests.Mission(arena => arena.Add(kind, new Vector2(1, 0), ("weapon", gun), ("right", 0.5f)));
        // Single fails unless exactly one guard of these two types is present; the filter passes
        // over other enemies.
        EnemyBase guard = play.All<EnemyBase>().Single(enemy => enemy is Gunner or EnemyControllerType9);
        (BoneFollower ak, BoneFollower uzi) = guard is Gunner gunner
            ? (gunner.Weapon_FallBreak_Ak, gunner.Weapon_FallBreak_Uzi)
            : (((EnemyControllerType9)guard).Weapon_FallBreak_Ak, ((EnemyControllerType9)guard).Weapon_FallBreak_Uzi);
        (BoneFollower kept, BoneFollower thrown) = gun == "ak" ? (ak, uzi) : (uzi, ak);
        Assert.Equal((true, false), (kept.Exists(), thrown.Exists()));

        // A hit for exactly the health he has left must be enough to kill him.
        guard.GetHit(guard.health);
        play.Wait(0.5f);
        // The gun stops following the hand's bone and has a body of its own, so that it can fall.
        Assert.False(kept.Enabled);
        Assert.NotNull(kept.Object.Get<RigidBody>());
    }

    [Fact]
    public void A_gatling_guard_who_cannot_see_the_hero_walks_his_beat_and_holds_fire()
    {
        using var play = Play.Arena(arena =>
        {
            arena.Ledge(-2.5f, 1.5f, Ledge);
            arena.Add("Gatling", new Vector2(0, Ledge), ("left", 0.5f), ("right", 0.5f));
        });
        EnemyBase guard = play.The<EnemyBase>();
        HashSet<Projectile> shots = Shots(play);
        // The ends are compared exactly, so he has to stop on 0.5 and -0.5 and not step past them;
        // reaching both shows that he turned round.
        play.Until(() => guard.Position.X == 0.5f).Until(() => guard.Position.X == -0.5f);
        Assert.Empty(shots);
    }

    [Fact]
    public void A_flying_hero_knocks_a_bomb_back_unhurt()
    {
        using var play = Play.Arena(arena => arena.Add("BombThrower", new Vector2(1.8f, 0)));
        play.Until(() => play.All<BoomEnemyType2Controller>().Count > 0);
        BoomEnemyType2Controller bomb = play.The<BoomEnemyType2Controller>();
        play.Until(() => bomb.Position.X < 0.3f).Cast(toward: bomb.Position).Until(() => bomb.fx.ActiveSelf);
        // The bomb was left of 0.3 when the hero set off, so a burst beyond 1 shows that it was
        // driven back towards its thrower.
        Assert.True(bomb.Position.X > 1);
        Assert.False(play.Hero.IsDead);
    }

    [Fact]
    public void A_bomb_that_outlives_its_thrower_bursts_harmlessly_on_a_flying_hero()
    {
        using var play = Play.Arena(arena => arena.Add("BombThrower", new Vector2(1.8f, 0)));
        play.Until(() => play.All<BoomEnemyType2Controller>().Any(thrown => thrown.Position.X < 0.5f));
        BoomEnemyType2Controller bomb = play.The<BoomEnemyType2Controller>();
        play.The<EnemyBase>().Object.Destroy();
        // The wait runs before the bomb's position is read, so the cast aims at where it is a
        // second later.
        play.Wait(1).Cast(toward: bomb.Position).Until(() => !bomb.Exists());
        Assert.False(play.Hero.IsDead);
        // Bursting must not raise an error over the thrower, who is gone by then.
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void A_shooters_death_takes_his_shots_with_him()
    {
        using var play = Play.Arena(arena => arena.Add("Gatling", new Vector2(1.8f, 0)));
        play.Until(() => play.All<Projectile>().Count > 0).The<EnemyBase>().GetHit(1);
        // A single tick after the fatal hit the air must be empty, shots already under way
        // included.
        Assert.Empty(play.Tick().All<Projectile>());
        Assert.False(play.Wait(1).Hero.IsDead);
    }

    /// <summary>Gathers every shot that is fired from now on.</summary>
    private static HashSet<Projectile> Shots(Play play)
    {
        // A set counts a shot once however many ticks it is seen in, and keeps it after it has
        // left the world.
        HashSet<Projectile> shots = [];
        play.Ticked += () => shots.UnionWith(play.All<Projectile>());
        return shots;
    }
}

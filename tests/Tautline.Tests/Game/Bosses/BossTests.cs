/*
 * Stages short fights against single bosses and checks their attacks, wounds, stuns and deaths.
 * Fights.Against gives a fight in play and Fights.AtHome one on the home screen; Wait, Until and
 * Within then run the game on, by time or up to a condition. The calls are chained, so their order
 * is the order of events in the fight. Bosses are wounded either by Strike, a real flight of the
 * hero, or by GetHit, which lands a blow at once. States, tags and positions are then read
 * straight from the game's objects.
 */
namespace Tautline.Tests.Bosses;

// That each boss can be beaten, in a plain and in a special skin, is shown by the routes of its level.
public sealed class BossTests
{
    /// <summary>How long Zorar stays dizzy after a crash, when he can be struck best.</summary>
    private const float ZorarDizzySeconds = 2.5f;

    /// <summary>The bosses that come for a hero who waits; the jumping Cain only answers a blow.</summary>
    public static TheoryData<string> Killers => ["GlobeCain", "Zorar", "Vudir", "MeleeZoru", "GunZoru"];

    [Theory]
    [MemberData(nameof(Killers))]
    public void A_boss_kills_a_hero_who_stands_still(string kind)
    {
        using var play = Fights.Against(kind);
        // The hero must outlive the first second, so a boss that kills at the very start fails
        // too.
        Assert.False(play.Wait(1).Hero.IsDead);
        Assert.True(play.Within(10, () => play.Hero.IsDead));
    }

    [Theory]
    [MemberData(nameof(Killers))]
    public void A_boss_fights_on_the_home_screen_but_harms_the_hero_only_once_play_begins(string kind)
    {
        // The hero must be at rest first, since his position is later compared exactly.
        using var play = Fights.AtHome(kind).UntilLanded();
        (Vector2 landing, BossBase boss) = (play.Hero.Position, play.Boss());

        // Nothing strikes a boss before play, so the blow is planted: it would have the boss throw the hero off his landing.
        boss.GetHit(1);
        // Longer than the 10 seconds in which these bosses kill a waiting hero once play has
        // begun, so his survival is not luck.
        play.Wait(15);
        Assert.Equal((CharacterState.ClingWall, landing), (play.Hero.characterState, play.Hero.Position));
        Assert.True(play.Start().Within(10, () => play.Hero.IsDead));
    }

    [Theory]
    [InlineData("GlobeCain")]
    [InlineData("GunZoru")]
    [InlineData("Vudir")]
    public void What_a_boss_sets_loose_on_the_home_screen_harms_no_one_where_it_lands_after_the_tap(string kind)
    {
        using var play = Fights.AtHome(kind).UntilLanded();
        // The globe is one object switched on and off, while orbs and vines are made anew and so
        // are counted.
        Func<bool> isOut = kind switch
        {
            "GlobeCain" => () => play.The<Boos1GlobeController>().Object.ActiveSelf,
            "GunZoru" => () => play.All<BossOrb>().Count > 0,
            _ => () => play.All<DrawBoss3Controller>().Count > 0,
        };

        // The vine that hunts the hero grips him in its next frame, so play begins at once, as a tap in that frame would.
        play.Until(isOut, 20).Game.StartLevel();
        // Ends when the threat has gone or the hero has died; the next line tells which.
        play.Until(() => !isOut() || play.Hero.IsDead);
        Assert.False(play.Hero.IsDead);
    }

    [Theory]
    [InlineData("JumpingCain")]
    [InlineData("GlobeCain")]
    [InlineData("Zorar")]
    [InlineData("Vudir")]
    [InlineData("GunZoru")]
    public void One_flight_takes_one_heart_and_leaves_both_sides_free_to_fight_on(string kind)
    {
        foreach (int skin in (int[])[0, Fights.SpecialSkin])
        {
            using var play = Fights.Against(kind, skin);
            // Zorar is struck while dizzy, when he is open to a blow.
            if (kind == "Zorar")
                play.UntilDizzy();
            BossBase boss = play.Strike().UntilLanded().Boss();
            // The skin is compared with itself only so that a failure shows which skin was in
            // play.
            Assert.Equal((skin, 2f), (skin, boss.health));
            Assert.Equal(2, boss.canvasHealthEnemyBase.posListHealth.Children.Count);
            // The hero flies off again, and the boss must get back the tag and layer of an enemy
            // that can be struck within 3 seconds.
            play.CastAtAngle(100).UntilLanded().Until(() => boss.Object is { Tag: Tags.Enemy, Layer: Layers.Enemy }, 3);
            // Any slow motion from the strike must be over, or the rest of the fight would drag.
            Assert.Equal(1, Time.Scale);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_jumping_Cain_answers_from_his_next_place_with_a_bolt_that_can_be_dodged(bool dodges)
    {
        using var play = Fights.Against("JumpingCain");
        BossBase cain = play.Wait(3).Strike().Boss();
        // The hero is still alive 0.4 s into the attack, which leaves him time to dodge.
        play.Until(() => cain.enemyState == EnemyState.Attack).Wait(0.4f);
        Assert.Equal(-0.5f, cain.Position.X);
        Assert.False(play.Hero.IsDead);
        if (dodges)
            play.CastAtAngle(95);
        // Both cases differ only in the cast, so it alone decides whether the bolt kills him.
        Assert.Equal(!dodges, play.Within(2, () => play.Hero.IsDead));
    }

    [Fact]
    public void The_jumping_Cain_faces_his_new_side_throughout_a_long_jump()
    {
        using var play = Fights.Against("JumpingCain");
        var cain = play.The<BossControllerType1>();
        Vector2 far = cain.Position + new Vector2(-40, 0);
        // A place 40 units away makes the jump last long enough to be looked at on its way.
        cain.posBossMoving = [far, cain.Position];
        Assert.False(cain.FacesRight);
        play.Strike().Until(() => cain.enemyState == EnemyState.Run).Tick();
        // Shows that he is still in the air, so the facing checked next is not merely the one he
        // lands with.
        Assert.NotEqual(far, cain.Position);
        Assert.True(cain.FacesRight);
        play.Until(() => cain.enemyState == EnemyState.PrepareAttack);
        // He jumps left but faces right all the way, the side he will fight from.
        Assert.Equal((far, true), (cain.Position, cain.FacesRight));
    }

    [Theory]
    [InlineData("JumpingCain")]
    [InlineData("GlobeCain")]
    public void A_Cain_with_no_place_left_stays_out_of_reach_and_his_sparks_die_with_him(string kind)
    {
        using var play = Fights.Against(kind);
        var cain = play.The<CainBase>();
        // Without places to jump to, he has nowhere to come back from after the blow.
        cain.posBossMoving = [];
        Vector2 reeled = play.Strike().Wait(1).The<CainBase>().Position;
        play.Wait(1);
        // The same position a second later shows that he stays put, and without the enemy tag.
        Assert.Equal((EnemyState.Run, Tags.Untagged, reeled), (cain.enemyState, cain.Object.Tag, cain.Position));
        Assert.All(cain.fxHand, spark => Assert.False(spark.ActiveSelf));
        Assert.Empty(play.Errors);

        // The strike left him 2 of his 3 hearts; these blows take the rest directly, since the
        // hero cannot reach him.
        cain.GetHit(1);
        cain.GetHit(1);
        play.Tick();
        // The sparks are destroyed, not just hidden, while his own body is still there.
        Assert.All(cain.fxHand, spark => Assert.False(spark.Exists()));
        Assert.True(cain.Exists());
        Assert.Empty(play.All<Boos1GlobeController>());
    }

    [Fact]
    public void The_globe_thrower_turns_about_once_for_each_globe_and_a_blow_puts_his_globe_out()
    {
        using var play = Fights.Against("GlobeCain");
        (BossBase cain, SceneObject globe) = (play.Boss(), play.The<Boos1GlobeController>().Object);
        play.CastAtAngle(90).Until(() => globe.ActiveSelf);
        Assert.True(globe.Position.X < cain.Position.X);
        // Waits for the first globe to go out before waiting for the next; otherwise the second
        // wait would end at once on the same globe.
        play.Until(() => !globe.ActiveSelf).Until(() => globe.ActiveSelf);
        Assert.True(globe.Position.X > cain.Position.X);
        // The strike comes while the second globe is lit, so the globe must go out without harming
        // the hero.
        Assert.False(play.Strike().Hero.IsDead || globe.ActiveSelf);
    }

    [Theory]
    [InlineData(0, EnemyState.Attack)]
    [InlineData(Fights.SpecialSkin, EnemyState.Run)]
    public void Only_a_special_strike_cuts_the_stun_of_Zorar_short(int skin, EnemyState afterwards)
    {
        using var play = Fights.Against("Zorar", skin);
        var zorar = play.UntilDizzy().Strike().Wait(1).The<BossControllerType2>();
        // One second after the blow a plain strike leaves him in the stun, which is part of his
        // Attack state, while a special one already has him in Run with the alarm on.
        Assert.Equal(afterwards, zorar.enemyState);
        Assert.Equal(afterwards == EnemyState.Run, zorar.alarm.ActiveSelf);
    }

    [Fact]
    public void Zorar_reels_from_his_crash_for_one_fall_and_stays_dizzy_for_two_and_a_half_seconds()
    {
        using var play = Fights.Against("Zorar");
        BossBase zorar = play.Boss();
        play.Until(() => zorar.enemyState == EnemyState.Attack);
        int crash = 0, dizzy = 0;
        // The condition also serves as a counter: each look adds a tick to crash while "tsun"
        // plays and to dizzy otherwise, until he leaves the Attack state.
        play.Until(
            () =>
            {
                (crash, dizzy) = zorar.skeleton.Current?.Animation.Name == "tsun" ? (crash + 1, dizzy) : (crash, dizzy + 1);
                return zorar.enemyState != EnemyState.Attack;
            },
            seconds: 5);
        Assert.Equal(zorar.skeleton.Rig.AllAnimations.Single(animation => animation.Name == "tsun").Duration, crash / (float)Time.TicksPerSecond, 0.05f);
        // The 0.05 s allowed is three ticks, enough for the look that ends the count.
        Assert.Equal(ZorarDizzySeconds, dizzy / (float)Time.TicksPerSecond, 0.05f);
        Assert.Equal("dizzy", zorar.skeleton.Current?.Animation.Name);
    }

    [Fact]
    public void Zorar_killed_while_he_recovers_from_a_blow_never_rises()
    {
        using var play = Fights.Against("Zorar");
        BossBase zorar = play.Boss();
        // The blows come 0.2 s apart, so each later one, and the last that kills him, falls while
        // he still recovers.
        for (int blow = 0; blow < 3; blow++)
        {
            zorar.GetHit(1);
            play.Wait(0.2f);
        }

        // Within would be true if he were alive or tagged at any moment of the 1.5 s, so this
        // demands that he stays dead throughout, not just at the end.
        Assert.False(play.Within(1.5f, () => !zorar.IsDead || zorar.Object.Tag != Tags.Untagged));
        Assert.Equal(GameState.Win, play.Game.state);
    }

    [Fact]
    public void Vudir_has_only_harmless_vines_for_a_hero_it_cannot_see()
    {
        using var play = Play.Arena(arena =>
        {
            // A wall 3 high to the left of Vudir, which hides the hero from it.
            arena.Add("Platform", new Bounds(new(-0.8f, 0), new(-0.4f, 3)));
            arena.Add("Vudir", new Vector2(1, 0), ("right", 0.5f));
        });
        var vudir = play.The<BossControllerType3>();
        play.Until(() => vudir.enemyState == EnemyState.Attack);
        // The target mark stays off, as there is no hero in sight to aim at.
        Assert.False(vudir.target.ActiveSelf);
        play.Wait(1.2f);
        // All 12 vines are out by now and the hero lives; one tick after the attack ends, none may
        // be left.
        Assert.Equal(12, play.All<DrawBoss3Controller>().Count);
        play.Until(() => vudir.enemyState == EnemyState.Run).Tick();
        Assert.Empty(play.All<DrawBoss3Controller>());
        Assert.False(play.Hero.IsDead);
    }

    [Fact]
    public void Building_a_boss_level_shows_no_figure_but_the_bosses_themselves()
    {
        // Every boss of the main levels fights on the last of them.
        using var play = new Play(Setup.At(40));
        List<string> extras = [];
        play.Ticked += () =>
        {
            // In the first ticks there may be no game to look at yet.
            if (!play.Game.Exists())
                return;
            // Read anew each tick, because the list fills while the level is being built.
            Skeleton[] bosses = [.. play.Game.enemyBossList.OfType<BossBase>().Select(boss => boss.skeleton)];
            // An active skeleton that shares a boss's rig without being that boss's own is an
            // extra figure. The tick is noted to show when it appeared.
            extras.AddRange(play.All<Skeleton>()
                .Where(skeleton => skeleton.Object.ActiveInHierarchy && !bosses.Contains(skeleton))
                .Where(skeleton => bosses.Any(boss => boss.Rig == skeleton.Rig))
                .Select(skeleton => $"{skeleton.Rig.Path} at tick {play.TicksPlayed.ToText()}"));
        };
        play.UntilHome().Tick();
        // Makes sure the bosses were there to compare with; with an empty list no extra could ever
        // be found.
        Assert.Equal(4, play.Game.enemyBossList.Count);
        Assert.Empty(extras.Distinct());
    }
}

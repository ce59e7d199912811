/*
 * Plays the melee and the gun Zoru in bare arenas and checks their attacks by what the hero, the
 * shots and the sounds do. The clap tests share a helper that hands over a play in which the
 * clap's reach is already showing, so their waits count from there. The volley tests step from
 * shot to shot by waiting until one exists and then until it is gone, which works because a single
 * shot flies at a time.
 */
namespace Tautline.Tests.Bosses;

public sealed class ZoruTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clap_shows_its_reach_first_and_kills_only_within_it(bool climbs)
    {
        using var play = UntilItWantsToClap();
        Assert.False(play.Wait(1.5f).Hero.IsDead);
        // At 80 degrees the cast goes almost straight up, out of the reach; the hero who stays put
        // is the one who must die.
        if (climbs)
            play.CastAtAngle(80);
        SceneObject wave = play.The<Explode_Boss4Controller>().Object;
        // Both waits are needed: the wave is inactive before the clap too, so waiting for its end
        // alone would pass at once.
        play.Until(() => wave.ActiveSelf).Until(() => !wave.ActiveSelf);
        Assert.Equal(!climbs, play.Hero.IsDead);
    }

    [Fact]
    public void A_Zoru_killed_before_its_roar_stays_silent()
    {
        using var play = UntilItWantsToClap();
        // With one heart, the first strike kills; the three seconds after it give a late roar time
        // to be heard.
        play.Strike().Wait(3);
        Assert.Equal(GameState.Win, play.Game.state);
        Assert.DoesNotContain(play.Sounds, path => path.StartsWith(SoundList.Zoru_Roar_, StringComparison.Ordinal));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void The_horn_fires_one_shot_at_a_time_at_each_of_its_four_points_and_begins_again()
    {
        using var play = Fights.Against("GunZoru");
        // The first mark, (-2, 0.4), lies where the hero starts at (-2, 0), so he leaves before
        // the volley can kill him.
        play.Cast(new(-2.5f, 3));
        BossControllerType4 zoru = play.The<BossControllerType4>();
        Vector2[] aims = zoru.listPosBullets;
        // Five shots are followed: the four marks, then the first again, which proves that the
        // volley wraps round.
        foreach (Vector2 aim in aims.Append(aims[0]))
        {
            BossOrb shot = play.Until(() => play.All<BossOrb>().Count > 0).The<BossOrb>();
            Vector2 from = shot.Position;
            Vector2 flown = play.Tick(3).The<BossOrb>().Position - from;
            Assert.InRange(Maths.DeltaAngle(flown.Angle(), (aim - from).Angle()), -5, 5);

            // Each second a shot covers twice the way from the Zoru to its mark.
            Assert.InRange(flown.Length() / (3 * Time.Tick), 1.9f * (aim - zoru.Position).Length(), 2.1f * (aim - zoru.Position).Length());
            // Without this wait the next round would find the same shot again and measure it
            // against the wrong mark.
            play.Until(() => !shot.Exists());
        }
    }

    [Fact]
    public void Each_shot_winds_up_facing_its_own_mark()
    {
        using var play = Fights.Against("GunZoru");
        play.Cast(new(-2.5f, 3));
        BossControllerType4 zoru = play.The<BossControllerType4>();

        // From its wind-up to the moment it leaves, a shot has the horn on its mark and the Zoru turned toward it.
        var windUp = new List<(Vector2 Mark, bool FacesRight)>();
        play.Ticked += () =>
        {
            if (play.All<BossOrb>().Count == 0 && zoru.skeleton.Current?.Animation.Name == "attack_gun")
                windUp.Add((zoru.posFollowShoot.Position, zoru.FacesRight));
        };
        foreach (Vector2 aim in zoru.listPosBullets)
        {
            BossOrb shot = play.Until(() => play.All<BossOrb>().Count > 0).The<BossOrb>();
            // Assert.All passes on an empty list, so a shot without any wind-up must be caught
            // here.
            Assert.NotEmpty(windUp);
            Assert.All(windUp, pose => Assert.Equal((aim, aim.X > zoru.Position.X), pose));
            // Cleared while the shot still flies, when nothing is recorded, so the next poses
            // belong to the next mark alone.
            windUp.Clear();
            play.Until(() => !shot.Exists());
        }
    }

    [Fact]
    public void A_shot_bursts_unheard_behind_the_home_screen_and_aloud_in_play()
    {
        var arena = new Arena();
        arena.Add("GunZoru", [new(1.2f, 0), new(0, 8), new(1, 8), new(2.5f, 6), new(2.5f, 4)]);
        using var play = Play.Home(Setup.At(2) with { Arena = arena });
        play.Until(() => play.All<BossOrb>().Any(shot => shot.fx_2.ActiveSelf));
        Assert.DoesNotContain(SoundList.ZoruBulletBlast, play.Sounds);
        play.Start().Until(() => play.Sounds.Contains(SoundList.ZoruBulletBlast));
    }

    [Fact]
    public void A_revive_removes_the_shot_in_flight_and_the_volley_starts_over()
    {
        using var play = Fights.Against("GunZoru");
        play.Until(() => play.Hero.IsDead).Until(() => play.Buttons.Any(button => button.Object.Name == "REVIVE"));
        // Waiting for an empty sky first catches a shot at its very start, so that it is still
        // flying when the revive is clicked.
        BossOrb shot = play.Until(() => play.All<BossOrb>().Count == 0)
            .Until(() => play.All<BossOrb>().Count == 1).The<BossOrb>();
        play.Click("REVIVE").Until(() => play.Game.state == GameState.Playing).Tick();
        Assert.False(shot.Exists());

        // Only the first shot of a volley is aimed at where the hero stands.
        Assert.False(play.Within(3, () => play.All<BossOrb>().Count > 0));
        // A volley resumed halfway would aim at (-2, 6), (0, 8) or (2.5, 6) and miss him; his
        // death shows it began at the first mark.
        Assert.True(play.Within(2.5f, () => play.Hero.IsDead));
    }

    /// <summary>A prowling Zoru with one heart, which has just seen the hero on the wall beside it.</summary>
    private static Play UntilItWantsToClap()
    {
        var play = Play.Arena(arena => arena.Add("MeleeZoru", new Vector2(-0.5f, 0), ("right", 0.1f), ("health", 1)));
        return play.Cast(new(-2.5f, 1.5f)).Until(() => play.The<BossControllerType4>().clapReach.ActiveSelf);
    }
}

/*
 * Sets saws, fire machines, traps, lasers, warning lights and twin bombs in small levels, and
 * checks when they harm the hero and how they move or keep time. Each test places its hazard with
 * options, drives the game by casts and waits, and reads the controller's positions, colliders and
 * renderers. A laser's phase is read from which of its parts is enabled, its box collider being on
 * only while it burns. The bomb tests compare its position with its roost to tell whether it has
 * set off.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tautline.Tests.Missions;

namespace Tautline.Tests.Props;

public sealed class HazardTests
{
    /// <summary>How long a laser shows where it will burn before it fires: its charge, to the flash at its end.</summary>
    private const float LaserAimSeconds = 0.8f;

    [Theory]
    [InlineData("Saw")]
    [InlineData("FireMachine")]
    [InlineData("Trap")]
    [InlineData("Laser")]
    public void A_hazard_kills_a_hero_who_flies_into_it_and_spares_one_who_keeps_away(string kind)
    {
        using var play = Play.Arena(arena =>
        {
            arena.Bystander();
            // The trap covers heights 2 to 4 near the right wall with its points to the left. The
            // laser stands upright at x 1.5, and a burn of 60 s keeps it from resting before the
            // test is over.
            _ = kind switch
            {
                "Trap" => arena.Add(kind, new Bounds(new(2.14f, 2), new(2.5f, 4)), ("points", "left")),
                "Laser" => arena.Add(kind, new Vector2(1.5f, 0), ("angle", 90), ("burn", 60)),
                _ => arena.Add(kind, new Vector2(1.2f, 2.15f)),
            };
        });
        // The hero keeps to the left for four seconds while the hazard runs, which also gives the
        // laser time to aim and grow before he crosses it.
        Assert.False(play.Cast(new(-2.5f, 3)).Within(4, () => play.Hero.IsDead));
        // The saw and the fire machine are flown at directly. The other cast, toward the right
        // wall at height 3, meets the trap's points or crosses the beam on its way.
        play.Cast(kind is "Saw" or "FireMachine" ? new(1.2f, 2.15f) : new(2.5f, 3));
        Assert.True(play.Within(1, () => play.Hero.IsDead));
    }

    [Fact]
    public void A_saw_goes_round_its_points_in_order()
    {
        Vector2[] path = [new(1, 3), new(2, 3), new(2, 5)];
        using var play = Play.Arena(arena =>
        {
            arena.Bystander();
            arena.Add("Saw", path, ("speed", 2));
        });
        SawController saw = play.The<SawController>();
        // The saw starts at the first point, which is therefore expected last. The longest leg,
        // from (2, 5) back to (1, 3), is about 2.24 units or 1.12 s at speed 2, so 1.3 s is enough
        // for any leg. Going round the other way would reach (2, 3) only after about 2.1 s and
        // time out.
        foreach (Vector2 point in path[1..].Append(path[0]))
            play.Until(() => Vector2.Distance(saw.Position, point) < 0.1f, seconds: 1.3f);
    }

    [Fact]
    public void A_resting_laser_can_be_crossed()
    {
        using var play = Play.Arena(arena =>
        {
            arena.Bystander();
            arena.Add("Laser", new Vector2(0, 0), ("angle", 90));
        });
        LazeController laser = play.The<LazeController>();
        // Waiting for a burn to begin and then end puts the cast at the very start of a rest, with
        // the whole rest left for crossing.
        play.Until(() => laser.boxCollider.Enabled).Until(() => !laser.boxCollider.Enabled).Cast(new(2.5f, 2)).UntilLanded();
        // Waiting for the next burn shows that the laser was still at work, not merely off, when
        // the hero crossed.
        Assert.True(play.Until(() => laser.boxCollider.Enabled).Hero is { IsDead: false, Position.X: > 2 });
        Assert.Contains(SoundList.Laze, play.Sounds);
    }

    [Fact]
    public void A_laser_aims_for_its_aim_time_and_then_grows_burns_and_rests_as_long_as_the_map_says()
    {
        using var play = Play.Arena(arena =>
        {
            arena.Bystander();
            arena.Add("Laser", new Vector2(1.5f, 0), ("angle", 90), ("rest", 1.5f), ("burn", 2.5f));
        });
        LazeController laser = play.The<LazeController>();
        var cycle = new StringBuilder();
        // One letter is written per tick, and the first part found enabled decides it, so a tick
        // with both line and collider on counts as burning.
        play.Ticked += () => cycle.Append(
            laser.boxCollider.Enabled ? 'B' : laser.lineRenderer.Enabled ? 'G' : laser.warning.Enabled ? 'A' : '.');
        // Aim, burn and rest come to 4.8 s besides the growth, so ten seconds hold a full cycle
        // and the start of the next, which the pattern needs to see the rest end.
        play.Wait(10);

        // Aiming, growing, burning, resting, and aiming again.
        Match first = Regex.Match(cycle.ToString(), @"(A+)(G+)(B+)(\.+)A");
        Assert.True(first.Success, cycle.ToString());
        // The first group is the whole match and is skipped; the others are the four phases, whose
        // lengths in ticks become seconds.
        float[] seconds = [.. first.Groups.Values.Skip(1).Select(part => part.Length / (float)Time.TicksPerSecond)];
        Assert.Equal(LaserAimSeconds, seconds[0], 0.05f);
        // Despite its name, this field is compared as the length of the growth in seconds.
        Assert.Equal(laser.speedMovingLaze, seconds[1], 0.05f);
        Assert.Equal(2.5f, seconds[2], 0.05f);
        Assert.Equal(1.5f, seconds[3], 0.05f);
    }

    [Fact]
    public void A_switch_opens_and_shuts_its_gate_and_the_beam_ends_where_it_is_drawn()
    {
        using var play = Play.Arena(arena =>
        {
            arena.Bystander();
            // The switch needs the gate's index and the laser needs the switch's, so they are
            // added in that order.
            int gate = arena.Add("Gate", new Bounds(new(1, 3.6f), new(2.5f, 4)));
            arena.Add("Laser", new Vector2(1.8f, 8), ("angle", 270),
                ("switch", arena.Add("Switch", new Vector2(-0.5f, 0.4f), ("gate", gate))));
        });
        LazeController laser = play.The<LazeController>();
        // The beam points down from height 8. The shut gate, whose top is at 4, stops it there;
        // with the gate open it reaches the floor at 0.
        Assert.Equal(4, laser.boxCollider.Bounds.Min.Y, 0.01f);
        play.Cast(new(0.5f, 0)).UntilLanded().Wait(0.3f);
        Assert.Equal(0, laser.boxCollider.Bounds.Min.Y, 0.01f);

        // Fired twice in quick succession, the beam that was still growing must leave nothing behind.
        laser.AutoShoot();
        // This cast goes back over the switch at x -0.5 and shuts the gate again.
        play.Cast(new(-2, 0)).UntilLanded().Wait(0.3f);
        Assert.Equal(4, laser.boxCollider.Bounds.Min.Y, 0.01f);
        // The collider and the drawn line are checked apart, since one could be shortened without
        // the other.
        Assert.Equal(4, laser.lineRenderer.Points[1].Y, 0.01f);
        Assert.DoesNotContain(SoundList.Laze, play.Sounds);
    }

    [Fact]
    public void A_warning_light_stays_dark_until_the_mission_is_lost_and_then_pulses_and_turns()
    {
        using var play = MissionTests.Mission(arena =>
        {
            arena.Add("SecurityCamera", new Vector2(2.5f, 3), ("angle", 180));
            arena.Add("WarningLight", new Vector2(0, 0));
        });
        WarningLightController light = play.The<WarningLightController>();
        float angle = light.rotationWing.LocalRotation;
        // A whole second must pass with the light neither shown nor turned, so the later change
        // can be put down to the loss.
        Assert.False(play.Wait(1).Within(1, () => light.group.ActiveInHierarchy || light.rotationWing.LocalRotation != angle));

        // Flying up to the camera gets the hero seen, which loses the mission.
        play.Cast(new(2.5f, 3)).Until(() => light.group.ActiveInHierarchy);
        Assert.Equal(3, light.lightCenter.Length);
        for (int pulse = 0; pulse < 2; pulse++)
            play.Until(() => Lit(1, 0.1f, 0.5f), seconds: 0.5f).Until(() => Lit(0.5f, 1, 0.3f), seconds: 0.5f);

        Assert.NotEqual(angle, light.rotationWing.LocalRotation);

        // The first entry is the centre and the others are its sides. Both alphas and the centre's
        // scale must match on the same tick, within 0.02, for a phase of the pulse to count.
        bool Lit(float centre, float sides, float scale) =>
            MathF.Abs(light.lightCenter[0].Alpha - centre) < 0.02f
            && MathF.Abs(light.lightCenter[0].Object.LocalScale.X - scale) < 0.02f
            && light.lightCenter.Skip(1).All(side => MathF.Abs(side.Alpha - sides) < 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_twin_bomb_wakes_on_screen_and_flies_at_where_the_hero_was(bool dodges)
    {
        using var play = Play.Arena(arena =>
        {
            arena.Bystander();
            arena.Add("TwinBomb", new Vector2(1.5f, 7));
        }).Wait(3);
        Boom2HeadsController bomb = play.The<Boom2HeadsController>();
        Vector2 roost = bomb.Position;
        // The first change from the roost marks the moment the bomb sets off, so a dodge made
        // after it comes too late to alter the bomb's course.
        play.Cast(new(-2.5f, 4)).UntilLanded().Until(() => bomb.Position != roost);
        if (dodges)
            play.Cast(new(0, 0));
        play.Until(() => !bomb.Exists());
        Assert.Equal(!dodges, play.Hero.IsDead);
    }

    /// <summary>
    /// Whether a twin bomb may hurt is settled as it sets off, 0.9 s after it began to warn on the home screen: a tap before
    /// that leaves it deadly, one after leaves it harmless where it lands.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, true)]
    [InlineData(0.8f, true)]
    [InlineData(1.1f, false)]
    public void A_twin_bomb_that_warned_before_play_hurts_the_hero_only_when_it_sets_off_after_the_tap(
        float tapAfter, bool kills)
    {
        var arena = new Arena();
        arena.Bystander();
        arena.Add("TwinBomb", new Vector2(1.5f, 3));
        using var play = new Play(Setup.At(2) with { Arena = arena });

        // It turns to face the hero as its warning begins.
        play.Until(() => play.All<Boom2HeadsController>() is [{ skeleton.Current.Animation.Name: var name }]
            && name.StartsWith("fly_"));
        Boom2HeadsController bomb = play.The<Boom2HeadsController>();
        Vector2 roost = bomb.Position;
        // The wait counts from the start of the warning, so 0.8 falls just before the bomb sets
        // off and 1.1 just after.
        play.Wait(tapAfter).Click(play.Screens.homePanelController.btnTapToStart);
        // Confirms that the tap fell on the intended side of the set-off: a bomb still on its
        // roost has yet to leave.
        Assert.Equal(kills, bomb.Position == roost);
        play.Until(() => !bomb.Exists());
        Assert.Equal(kills, play.Hero.IsDead);
    }
}

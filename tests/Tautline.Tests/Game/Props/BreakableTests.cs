/*
 * Breaks glass, bridges, crates and barrels with the hero, a planted shot or a blast, and checks
 * what is left. Each test furnishes an arena or a mission, fetches the prop's controller from the
 * running game, acts on it, and compares enemy counts, objects and recorded sounds. Enemy counts
 * include the bystander, so 1 means that the dummy is dead. Sounds are matched by the start of
 * their path, which leaves the rest of the path free to differ.
 */
using Tautline.Tests.Missions;

namespace Tautline.Tests.Props;

public sealed class BreakableTests
{
    [Theory]
    [InlineData("Glass", SoundList.GlassBrocken, 0)]
    [InlineData("Glass", SoundList.GlassBrocken, 1)]
    [InlineData("Bridge", SoundList.Wooden_Bridge_Break, 0)]
    [InlineData("Crate", SoundList.Wood_Crash, 2)]
    public void The_hero_smashes_through_and_strikes_what_stands_behind(string kind, string sound, int skin)
    {
        using var play = Play.Arena(
            arena =>
            {
                arena.Bystander();
                arena.Add("Dummy", new Vector2(1.5f, 0));
                // A crate gets empty bounds, while glass and bridges get a box 0.2 wide and 2
                // high. Either way the prop stands at x 0, before the dummy at 1.5, so one level
                // cast has to pass both.
                arena.Add(kind, kind == "Crate" ? default : new Bounds(new(-0.1f, 0), new(0.1f, 2)));
            },
            skin);
        ExplosionController prop = play.The<ExplosionController>();
        play.CastAtAngle(0).UntilLanded();
        // The landing place is the same for the three kinds, so no prop may cut the flight short.
        Assert.Equal((1, 2.34f), (play.Game.totalEnemy, MathF.Round(play.Hero.Position.X, 2)));
        Assert.Contains(play.Sounds, path => path.StartsWith(sound, StringComparison.Ordinal));
        // The pieces must have gone on to the right, the way the hero flew.
        Assert.All(prop.listobject.Children, piece => Assert.True(piece.Position.X > 0.2f));
        Assert.Empty(play.Wait(2.5f).All<ExplosionController>());
    }

    [Theory]
    [InlineData(GameMode.None, false)]
    [InlineData(GameMode.Event, true)]
    [InlineData(GameMode.Special, true)]
    public void A_shot_breaks_glass_only_outside_the_main_levels_and_leaves_it_switched_on(GameMode mode, bool breaks)
    {
        Action<Arena> furnish = arena => arena.Add("Glass", new Bounds(new(0.9f, 0), new(1.1f, 2)));
        using Play play = mode == GameMode.Event ? MissionTests.Mission(furnish) : Play.Arena(
            arena =>
            {
                arena.Bystander();
                furnish(arena);
            },
            mode: mode);
        ExplosionController glass = play.The<ExplosionController>();
        SceneObject shot = play.Game.Object.Child("Shot", glass.Position + new Vector2(1, 0));
        (shot.Tag, shot.Layer) = (Tags.Bullet, Layers.Projectile);
        shot.Add(new CircleCollider(0.05f));
        // One tick passes with the shot a unit clear of the glass, so that the contact begins only
        // when it is moved into the middle.
        play.Tick();
        shot.Position = glass.Position;
        play.Tick(2);
        // The picture tells whether the glass broke; the collider must stay enabled in both cases.
        Assert.Equal((breaks, true), (!glass.gr.ActiveSelf, glass.Object.Require<Collider>().Enabled));
        Assert.Equal(breaks ? 1 : 0, play.Sounds.Count(path => path.StartsWith(SoundList.GlassBrocken, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Crate", false)]
    [InlineData("Crate", true)]
    [InlineData("Barrel", false)]
    [InlineData("Barrel", true)]
    public void A_props_box_shows_only_in_missions_and_goes_the_moment_the_prop_breaks(string kind, bool mission)
    {
        Action<Arena> furnish = arena => arena.Add(kind, new Vector2(-0.9f, 0));
        using Play play = mission ? MissionTests.Mission(furnish) : Play.Arena(arena =>
        {
            arena.Bystander();
            furnish(arena);
        });
        SceneObject? box = play.The<Box3DController>().box3D;
        // Outside missions the box may be missing or merely inactive, and both count as not shown.
        Assert.Equal(mission, box.Exists() && box.ActiveInHierarchy);
        SceneObject picture = kind == "Crate"
            ? play.The<ExplosionController>().gr
            : play.The<ExplosiveBarrelController>().spriteExplosiveBarrel;
        // The picture's going dark marks the break, and the box is read with no tick in between,
        // so it may not linger even briefly.
        play.Cast(new(-0.9f, 0)).Until(() => !picture.ActiveSelf);
        Assert.True(picture.Exists());
        Assert.False(box.Exists() && box.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void A_barrel_blows_up_only_a_near_enemy_and_sets_off_what_is_left_of_its_chain(float distance, bool kills)
    {
        using var play = Play.Arena(arena =>
        {
            arena.Bystander();
            arena.Ledge(-1, 2.5f, 4);
            int[] chain = [.. new[] { 0, 1, 2 }.Select(x => arena.Add("Barrel", new Vector2(x, 4)))];
            // The distance counts from the floor barrel at x -0.5: 1.4 puts the dummy at 0.9 and
            // 1.6 puts it at 1.1, so the edge of the blast must lie between.
            int enemy = arena.Add("Dummy", new Vector2(distance - 0.5f, 0));
            arena.Add("Barrel", new Vector2(-0.5f, 0), ("enemy", enemy), ("chain1", chain[0]), ("chain2", chain[1]),
                ("chain3", chain[2]));
        });
        // One chained barrel is gone before the blast, so the chain holds a dead link when it is
        // set off.
        play.All<ExplosiveBarrelController>()[1].Object.Destroy();
        play.Cast(new(-0.3f, 0)).Wait(2);
        Assert.Equal((kills ? 1 : 2, false), (play.Game.totalEnemy, play.Hero.IsDead));
        Assert.Empty(play.All<ExplosiveBarrelController>());
        // The floor barrel and the two remaining links make three blasts; the dead link must
        // neither sound nor stop the others.
        Assert.Equal(3, play.Sounds.Count(path => path.StartsWith(SoundList.Bomb_Explosion, StringComparison.Ordinal)));
    }
}

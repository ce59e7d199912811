/*
 * Plays out deaths and blows in simulated levels and measures the capsule box of the body that
 * results. The theory follows a tumbling body tick by tick: Tumble picks a scenario by its text
 * and returns the game, the figure and a predicate telling whether the tumble goes on. The fact
 * instead lays a body between the hero and a second target, then checks that neither line casts
 * nor the thread stop at it. Extent and Field supply the two boxes compared, the body's own and
 * the room's inside its outer walls.
 */
using Tautline.Tests.Bosses;
using Tautline.Tests.MainRoad;

namespace Tautline.Tests.Props;

public sealed class BodyTests
{
    /// <summary>How far a body may press into a wall as it lands against it.</summary>
    private const float Give = 0.02f;

    [Theory]
    [InlineData("a hero clubbed on the floor")]
    [InlineData("a guard struck toward a wall")]
    [InlineData("the jumping Cain of main/06, reeling")]
    public void A_body_tumbles_against_the_walls_and_lies_where_it_comes_to_rest(string body)
    {
        // Each seed plays a separate game, and the failure messages carry it so that the run can
        // be repeated.
        foreach (ulong seed in (ulong[])[1, 2, 3])
        {
            (Play play, Figure figure, Func<bool> tumbles) = Tumble(body, seed);
            using (play)
            {
                Bounds field = Field(play);
                // The figure may already reach below the room's floor when the tumble begins, so
                // the lower of the two edges is the limit. With the floor at 0 and a start at
                // -0.1, the body may sink to just above -0.12.
                float floor = MathF.Min(field.Min.Y, Extent(figure).Min.Y);
                Bounds last = Extent(figure);
                int ticks = 0;
                for (; tumbles(); ticks++)
                {
                    // Measured before the tick, so that after the loop it holds the extent from
                    // the last moment the predicate was true. The guard's predicate ends when he
                    // no longer exists, and he is not measured after that.
                    last = Extent(figure);
                    Assert.True(last.Min.Y > floor - Give, $"seed {seed}: sank to {last.Min.Y} under {floor}");
                    Assert.True(last.Min.X > field.Min.X - Give && last.Max.X < field.Max.X + Give,
                        $"seed {seed}: went through a side wall to {last}");
                    play.Tick();
                }

                // Without this a predicate that was false from the start would pass with no
                // position checked.
                Assert.True(ticks > 20, $"seed {seed}: tumbled for {ticks} ticks only");
                // A boss is let off: his tumble ends with a change of state, which says nothing of
                // his lying on the floor.
                if (figure is not BossBase)
                    Assert.True(last.Min.Y < field.Min.Y + Give, $"seed {seed}: lay {last.Min.Y} above the floor");
            }
        }
    }

    [Fact]
    public void A_body_lying_in_the_way_stops_no_thread_beam_look_or_strike()
    {
        using var play = Play.Arena(arena =>
        {
            // The list is read by index below, so the dummy on the right has to be added before
            // the one on the left.
            arena.Add("Dummy", new Vector2(2, 0));
            arena.Add("Dummy", new Vector2(-2.1f, 0));
            arena.Bystander();
        });
        (EnemyBase near, EnemyBase far) = (play.Game.enemyList[0], play.Game.enemyList[1]);
        play.Cast(near.Position).Until(() => near.IsDead).UntilLanded();
        play.Until(() => Extent(near).Min.Y < Give).Wait(0.2f);
        Bounds lying = Extent(near);
        // The rest depends on this: if the body did not reach the hero's height, the level cast to
        // the left would miss it and prove nothing.
        Assert.True(lying.Contains(new(lying.Centre.X, play.Hero.Position.Y)), $"the body lies at {lying}, off the way");

        // Beams and looks stop at the walls of both layers; a thread passes enemies and breakables to strike them.
        (Vector2 above, Vector2 below) = (lying.Centre + Vector2.UnitY, lying.Centre - Vector2.UnitY);
        // Each line runs from one unit above the body's centre to one below, so it must cross the
        // capsule. Hitting nothing passes as well, as null differs from the collider.
        foreach (LayerMask mask in (LayerMask[])[Layers.Walls, Layers.WallsAlways, Layers.Targets])
            Assert.NotEqual(near._capsuleCollider2D, Cast.Line(above, below, mask)?.Collider);

        // The first cast carried the hero to the right, so this one has to pass through the body
        // to reach the far dummy.
        play.CastAtAngle(180).UntilLanded();
        Assert.True(far.IsDead);
        Assert.True(play.Hero.Position.X < -2.1f, $"landed at {play.Hero.Position}");
    }

    /// <summary>A game in which a body has just begun to tumble; the body; and whether it still tumbles.</summary>
    private static (Play, Figure, Func<bool> Tumbles) Tumble(string body, ulong seed) => body switch
    {
        "a hero clubbed on the floor" => ClubbedHero(seed),
        "a guard struck toward a wall" => StruckGuard(seed),
        _ => ReelingCain(seed),
    };

    /// <summary>The loss has taken the walls out of the thread's reach by the time he falls.</summary>
    private static (Play, Figure, Func<bool>) ClubbedHero(ulong seed)
    {
        Play play = Play.Home(Road.At(7, deadly: true) with { Seed = seed }).Start().Lose();
        return (play, play.Hero, () => play.Hero.Object.ActiveInHierarchy);
    }

    private static (Play, Figure, Func<bool>) StruckGuard(ulong seed)
    {
        var arena = new Arena();
        arena.Add("BatonGuard", new Vector2(2.1f, 0), ("left", 0.3f), ("speed", 0.2f));
        arena.Bystander();
        Play play = Play.Home(Setup.At(7) with { Arena = arena, Seed = seed }).Start();
        // The guard is added first, which puts him ahead of the bystander in the list.
        EnemyBase guard = play.Game.enemyList[0];
        play.Cast(guard.Position).Until(() => guard.IsDead);
        return (play, guard, () => guard.Exists());
    }

    private static (Play, Figure, Func<bool>) ReelingCain(ulong seed)
    {
        Play play = Play.Home(Setup.At(6) with { Seed = seed }).Start();
        BossBase cain = play.Wait(1).Strike().Boss();
        // The tumble is judged by his state alone, so the loop ends as soon as another state takes
        // over.
        return (play, cain, () => cain.enemyState == EnemyState.HitSkind);
    }

    private static Bounds Extent(Figure figure) => figure._capsuleCollider2D.Bounds;

    /// <summary>The room inside the outer walls.</summary>
    private static Bounds Field(Play play)
    {
        // Walls of other centre types stand inside the room and are left out. Single then demands
        // exactly one outer wall of a type and throws on none or two.
        List<WallController> outer = [.. play.Game.levelClone.GetInChildren<WallController>()
            .Where(wall => wall.typeWallCenter == TypeWallCenter.Wall_NoCenter)];
        Bounds Face(TypeWall type) => outer.Single(wall => wall.typeWall == type).Object.Require<BoxCollider>().Bounds;
        return new Bounds(
            new(Face(TypeWall.Wall_Left).Max.X, Face(TypeWall.Wall_Down).Max.Y),
            new(Face(TypeWall.Wall_Right).Min.X, Face(TypeWall.Wall_Up).Min.Y));
    }
}

/*
 * Checks the limit points that side walls add to the game's lists, the layer that walls move to
 * when a level is lost, and the motion of blocks under a moving-wall controller. The first and
 * last tests build their pieces by hand about height 20, under an object of their own, and compare
 * lists or positions before and after. The layer tests lose a real level and read WallLayers,
 * whose set has a single entry only if the walls all agree.
 */
using Tautline.Tests.MainRoad;
using Tautline.Tests.Missions;

namespace Tautline.Tests.Props;

public sealed class WallTests
{
    [Fact]
    public void Side_walls_mark_every_overlap_with_a_neighbour_even_along_an_edge_and_other_walls_mark_none()
    {
        using var play = Play.Arena(arena => arena.Bystander());
        (List<Vector2> left, List<Vector2> right) = (play.Game.listVectorLimit_Left, play.Game.listVectorLimit_Right);
        // The arena's own walls have already filled both lists, so the planted walls are judged by
        // what they add after these.
        Assert.Equal((8, 8), (left.Count, right.Count));
        SceneObject yard = play.Game.Object.Child("Yard");
        BoxCollider block = Box(new(0, 20), new(2, 2));
        BoxCollider gone = Box(new(2, 20), new(2, 2));
        // This box would cover the left walls below if it were alive. It stays in the neighbour
        // list after its destruction, so a dead neighbour must add no points.
        gone.Object.Destroy();
        play.Tick();
        List<BoxCollider> neighbours = [block, gone, Box(new(10, 20), new(1, 1))];
        (int leftBefore, int rightBefore) = (left.Count, right.Count);

        // Two walls that rest against the block's right face, one that overlaps its top, and a ceiling over it all.
        Wall(TypeWall.Wall_Left, new(1.5f, 20), new(1, 1), neighbours);
        // The same wall again: its points are expected a second time, not merged with the first.
        Wall(TypeWall.Wall_Left, new(1.5f, 20), new(1, 1), neighbours);
        // This wall spans heights 20.7 to 21.7 and the block ends at 21, so the overlap is a strip
        // from 20.7 to 21 with four corners.
        Wall(TypeWall.Wall_Right, new(0, 21.2f), new(1, 1), neighbours);
        Wall(TypeWall.Wall_Up, new(0, 20), new(4, 4), neighbours);
        // It lies within the block but is given no neighbours, so it must add nothing.
        Wall(TypeWall.Wall_Right, new(0, 20), new(1, 1), []);

        (float, float)[] edge = [(1, 20.5f), (1, 20.5f), (1, 19.5f), (1, 19.5f)];
        // The left walls start at x 1, where the block ends, so the overlap has no width and each
        // of its corners appears twice.
        Assert.Equal([.. edge, .. edge], Rounded(left.Skip(leftBefore)));
        Assert.Equal([(-0.5f, 21), (0.5f, 21), (-0.5f, 20.7f), (0.5f, 20.7f)], Rounded(right.Skip(rightBefore)));

        BoxCollider Box(Vector2 at, Vector2 size) => yard.Child("Box", at).Add(new BoxCollider(size));

        void Wall(TypeWall type, Vector2 at, Vector2 size, List<BoxCollider> others)
        {
            SceneObject wall = yard.Child(type.ToString(), at);
            wall.Add(new BoxCollider(size));
            // No tick follows before the lists are read, so the points must be in them by the time
            // Add returns.
            wall.Add(new WallController { typeWall = type, typeWallCenter = TypeWallCenter.Wall_NoCenter, otherWall = others });
        }
    }

    [Fact]
    public void A_loss_takes_every_wall_out_of_the_threads_reach_at_once_and_a_revive_brings_them_back()
    {
        using var play = Play.Home(Road.At(7, deadly: true)).Start().Lose();
        // Read straight after the loss, with no wait, so a wall that changed layer late would show
        // up as a second entry.
        Assert.Equal([Layers.WallAfterLoss], WallLayers(play));
        play.Click("REVIVE").Until(() => play.Game.state == GameState.Playing);
        Assert.Equal([Layers.Wall], WallLayers(play));
    }

    [Fact]
    public void Being_seen_in_a_mission_takes_every_wall_out_of_the_threads_reach()
    {
        using var play = MissionTests.Mission(arena => arena.Add("SecurityCamera", new Vector2(2.5f, 3), ("angle", 180)));
        Assert.Equal([Layers.Wall], WallLayers(play));
        play.Cast(new(2.5f, 3)).Until(() => play.Game.state == GameState.Lose);
        Assert.Equal([Layers.WallAfterLoss], WallLayers(play));
    }

    [Theory]
    [InlineData(true, new[] { true, false, true })]
    [InlineData(false, new[] { true, true, false })]
    public void A_moving_wall_takes_its_second_block_from_the_third_entry_only_when_the_second_is_empty_and_stops_for_good(
        bool secondEmpty, bool[] moves)
    {
        using var play = MissionTests.Mission(_ => { });
        SceneObject yard = play.Game.Object.Child("Yard");
        SceneObject[] blocks = [.. Enumerable.Range(0, 3).Select(i => yard.Child("Block", i * 2, 20))];
        yard.Add(new MovingWallCenterType1Controller
        {
            movingWall = MovingWall.Vertical,
            listWall = [blocks[0], secondEmpty ? null : blocks[1], blocks[2]],
            posTo = 1,
            speed = 1,
            timeFree = 0.5f,
        });
        Vector2[] start = [.. blocks.Select(block => block.Position)];
        // One unit at speed 1 takes a second and the rest lasts half a second, so at 1.2 s the
        // moving blocks stand a full unit lower.
        play.Wait(1.2f);
        Assert.Equal(moves, blocks.Select((block, i) => block.Position.Y < start[i].Y - 0.99f));
        Assert.All(blocks, (block, i) => Assert.Equal(start[i].X, block.Position.X));

        // At 1.8 s the rest is over and the blocks are moving again, so the loss has to stop them
        // midway. The three seconds that follow outlast any rest.
        play.Wait(0.6f).Game.SetUpLoseModeEvent();
        Vector2[] stopped = [.. blocks.Select(block => block.Position)];
        play.Wait(3);
        Assert.Equal(stopped, blocks.Select(block => block.Position));
    }

    /// <summary>
    /// Rounding lets sums such as 21.2 - 0.5 be compared exactly as tuples.
    /// </summary>
    private static IEnumerable<(float, float)> Rounded(IEnumerable<Vector2> points) =>
        points.Select(point => (MathF.Round(point.X, 3), MathF.Round(point.Y, 3)));

    private static HashSet<int> WallLayers(Play play) => [.. play.All<WallController>().Select(wall => wall.Object.Layer)];
}

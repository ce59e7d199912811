namespace Tautline.Tests.Levels;

public sealed class FirstCastTests
{
    /// <summary>
    /// Every tenth of a degree, finer than the narrowest window of directions, about a sixth of a degree, in which a thread
    /// once slipped into the seam of two walls that touch; but only every degree in the third of the circle steeply below
    /// him, where the thread meets what he stands on.
    /// </summary>
    private static readonly float[] Directions =
        [.. Enumerable.Range(0, 3600).Select(tenths => tenths / 10f).Where(angle => angle is < 210 or >= 330 || angle % 1 == 0)];

    [Theory]
    [MemberData(nameof(LevelProofTests.Levels), MemberType = typeof(LevelProofTests))]
    public void Every_first_cast_from_where_he_lands_leaves_him_inside_the_field_and_no_part_of_him_in_a_solid(string path)
    {
        var level = new LevelName(path);
        List<string> faults = [];
        var launch = new Launch(level);
        Vector2 landing = launch.Play.Hero.Position;
        try
        {
            foreach (float angle in Directions)
            {
                Vector2 end = EndOfFirstCast(ref launch, level, landing, angle);
                if (!launch.Play.Game.levelController.Field.Contains(end))
                    faults.Add($"{angle.ToText()}° ends at {end}, outside the field");
                else if (launch.SolidsAround(end) is [_, ..] solids)
                    faults.Add($"{angle.ToText()}° leaves him at {end} in {string.Join(" and ", solids)}");

                // Back where he landed, as a revive puts him, rather than a launch for every direction.
                launch.Play.Hero.touchMoveController.MovingStartGame();
            }
        }
        finally
        {
            launch.Dispose();
        }

        Assert.True(
            faults.Count == 0, $"{path}, from {landing}, {faults.Count.ToText()} casts: {string.Join("; ", faults.Take(10))}");
    }

    /// <summary>
    /// The end of a cast from where he landed, known as the thread is cast, before he has moved: the flight there would
    /// only take time. The game is launched again if he is no longer there to cast.
    /// </summary>
    private static Vector2 EndOfFirstCast(ref Launch launch, LevelName level, Vector2 landing, float angle)
    {
        for (int launches = 0; launches < 3; launches++)
        {
            TouchMoveController caster = launch.Play.Hero.touchMoveController;
            if (caster.TakesInput)
            {
                launch.Play.CastAtAngle(angle);
                if (caster is { TakesInput: true, isAutoClick: true } && launch.Play.Hero.Position == landing)
                    return caster.pointClone.Position;
            }

            launch.Dispose();
            launch = new Launch(level);
        }

        throw new TimeoutException($"{level} gives no chance to cast at {angle.ToText()}° from {landing}");
    }

    /// <summary>
    /// A level in play with the hero on his landing place, and a likeness of his body that can be set where a cast would
    /// leave him. The last step of a flight lands him exactly on the end of it, so that is where the likeness goes: flying him
    /// there would only take time, and break and strike what lies on the way.
    /// </summary>
    private sealed class Launch : IDisposable
    {
        /// <summary>
        /// How much less than his capsule the likeness is on every side. A cling on a side wall is kept 0.3 from a corner
        /// while his middle stands 0.33 above his soles, so beside a floor his rounded soles reach 0.03 into it: that the
        /// rules allow, and a hair is a little more.
        /// </summary>
        private const float Hair = 0.05f;

        private readonly CapsuleCollider body;
        private readonly List<Collider> solids;

        public Launch(LevelName level)
        {
            Play = Play.Home(level.Setup()).Start().UntilLanded();
            CapsuleCollider capsule = Play.Hero._capsuleCollider2D;
            body = Play.Game.Object.Child("Likeness").Add(
                new CapsuleCollider(capsule.Size - new Vector2(2 * Hair)) { Offset = capsule.Offset });

            // What stops a body as it falls, as the game's own layers have it: the walls on both their layers, which also stop
            // the thread, and the floors that only bodies meet.
            LayerMask solid = Play.World.Layers[Layers.Fallen];
            solids = [.. Play.All<Collider>().Where(collider => !collider.IsTrigger && solid.Contains(collider.Object.Layer))];
        }

        public Play Play { get; }

        /// <summary>The solids that his body would reach into, standing at that point.</summary>
        public List<string> SolidsAround(Vector2 place)
        {
            body.Object.Position = place;
            return [.. solids.Where(solid => solid.IsLive && body.Overlaps(solid)).Select(Name)];
        }

        public void Dispose() => Play.Dispose();

        private static string Name(Collider solid)
        {
            string name = solid.Object.Get<WallController>() is { } wall
                ? $"{(wall.typeWallCenter == TypeWallCenter.Wall_Center ? "the block's" : "the outer")} {wall.typeWall}"
                : solid.Object.Name;
            return $"{name} at {solid.Bounds.Centre}";
        }
    }
}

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
    public void Every_first_cast_from_where_he_lands_ends_inside_the_field_and_inside_no_wall(string path)
    {
        var level = new LevelName(path);
        List<string> faults = [];
        Play play = Land(level);
        Vector2 landing = play.Hero.Position;
        try
        {
            foreach (float angle in Directions)
            {
                Vector2 end = EndOfFirstCast(ref play, level, landing, angle);
                if (!play.Game.levelController.Field.Contains(end) || Cast.Line(end, end, Layers.Walls) is not null)
                    faults.Add($"{angle.ToText()}° ends at {end}");

                // Back where he landed, as a revive puts him, rather than a launch for every direction.
                play.Hero.touchMoveController.MovingStartGame();
            }
        }
        finally
        {
            play.Dispose();
        }

        Assert.True(faults.Count == 0, $"{path}, from {landing}: {string.Join("; ", faults.Take(10))}");
    }

    private static Play Land(LevelName level) => Play.Home(level.Setup()).Start().UntilLanded();

    /// <summary>
    /// The end of a cast from where he landed, known as the thread is cast, before he has moved: the flight there would
    /// only take time. The game is launched again if he is no longer there to cast.
    /// </summary>
    private static Vector2 EndOfFirstCast(ref Play play, LevelName level, Vector2 landing, float angle)
    {
        for (int launches = 0; launches < 3; launches++)
        {
            TouchMoveController caster = play.Hero.touchMoveController;
            if (caster.TakesInput)
            {
                play.CastAtAngle(angle);
                if (caster is { TakesInput: true, isAutoClick: true } && play.Hero.Position == landing)
                    return caster.pointClone.Position;
            }

            play.Dispose();
            play = Land(level);
        }

        throw new TimeoutException($"{level} gives no chance to cast at {angle.ToText()}° from {landing}");
    }
}

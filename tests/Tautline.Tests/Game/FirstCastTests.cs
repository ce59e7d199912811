namespace Tautline.Tests.Levels;

public sealed class FirstCastTests
{
    /// <summary>
    /// Finer than the narrowest window of directions, about a sixth of a degree, in which a thread once slipped into the seam of
    /// two walls that touch.
    /// </summary>
    private const float Step = 0.1f;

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
            for (int i = 0; i * Step < 360; i++)
            {
                if (play.Hero is not { characterState: CharacterState.ClingWall, touchMoveController.TakesInput: true }
                    || play.Hero.Position != landing)
                {
                    play.Dispose();
                    play = Land(level);
                }

                // The end is known as the thread is cast; the flight there would only take time.
                play.CastAtAngle(i * Step);
                Vector2 end = play.Hero.touchMoveController.pointClone.Position;
                if (!play.Game.levelController.Field.Contains(end) || Cast.Line(end, end, Layers.Walls) is not null)
                    faults.Add($"{(i * Step).ToText()}° ends at {end}");

                // Back where he landed, as a revive puts him, rather than a launch for every direction.
                if (play.Game.state == GameState.Playing)
                {
                    play.Hero.touchMoveController.MovingStartGame();
                    play.Within(1, () => play.Hero.characterState == CharacterState.ClingWall);
                }
            }
        }
        finally
        {
            play.Dispose();
        }

        Assert.True(faults.Count == 0, $"{path}, from {landing}: {string.Join("; ", faults.Take(10))}");
    }

    private static Play Land(LevelName level) => Play.Home(level.Setup()).Start().UntilLanded();
}

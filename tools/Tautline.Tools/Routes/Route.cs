using System.Globalization;
using Tautline.Game;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Routes;

/// <summary>A cast: the tick at which it is made, counted from the start of play, and its direction in degrees.</summary>
public readonly record struct Move(int Tick, float Angle);

/// <summary>The pointer input that wins a level in one skin. The game's own are in <see cref="RouteFolder.Stored"/>.</summary>
public sealed record Route(LevelName Level, int Skin, Move[] Moves)
{
    /// <summary>The time it takes a player to see that he has landed.</summary>
    public const int ReactionTicks = 15;

    private const float LongestFlight = 10;

    private static readonly int[] SpecialSkins = [1, 2, 4];

    /// <summary>The plain skin, and one of those that strike specially.</summary>
    public static int[] SkinsFor(LevelName level) => [0, SpecialSkins[level.Number % SpecialSkins.Length]];

    /// <summary>The stored routes of a level.</summary>
    public static List<Route> Load(LevelName level) => RouteFolder.Stored.Load(level);

    /// <summary>Launches the game and plays the route. The caller disposes of the game.</summary>
    public Play Replay()
    {
        Play play = Play.Home(Level.Setup(Skin)).Start();
        Follow(play);
        return play;
    }

    /// <summary>Makes the casts in a level that has just started, and waits until the last has played out.</summary>
    public void Follow(Play play)
    {
        foreach (Move move in Moves)
        {
            play.Within(float.MaxValue, () => play.TicksPlayed >= move.Tick || play.IsDecided);
            if (play.IsDecided)
                return;
            play.CastAtAngle(move.Angle);
        }

        play.Within(LongestFlight, () => play.IsDecided || play.Hero.characterState == CharacterState.ClingWall);
        play.Within((float)ReactionTicks / Time.TicksPerSecond, () => play.IsDecided);
    }

    /// <summary>Whether the hero lives through the last cast when it is two degrees off, or a tenth of a second late.</summary>
    public bool ForgivesLastCast()
    {
        (int tick, float angle) = Moves[^1];
        Move[] slips = [new(tick + (Time.TicksPerSecond / 10), angle), new(tick, angle - 2), new(tick, angle + 2)];
        return slips.All(slip =>
        {
            using Play play = (this with { Moves = [.. Moves[..^1], slip] }).Replay();
            return play.Game.state != GameState.Lose;
        });
    }

    public override string ToString() =>
        $"skin {Skin.ToText()}: {string.Join(' ', Moves.Select(move => $"{move.Tick.ToText()}@{move.Angle.ToText()}"))}";

    public static Route Parse(LevelName level, string line)
    {
        string[] words = line.Split([' ', ':', '@'], StringSplitOptions.RemoveEmptyEntries);
        IEnumerable<Move> moves = words[2..].Chunk(2)
            .Select(pair => new Move(pair[0].ToInt(), float.Parse(pair[1], CultureInfo.InvariantCulture)));
        return new Route(level, words[1].ToInt(), [.. moves]);
    }
}

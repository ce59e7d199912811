using Tautline.Game;
using Tautline.Game.Templates;

namespace Tautline.Tools.Driving;

/// <summary>A prepared level by the path of its map, such as "main/07".</summary>
public sealed record LevelName(string Path)
{
    /// <summary>Every level that the game builds from a map of its own.</summary>
    public static IEnumerable<LevelName> All => Maps.Read.Select(file => new LevelName(file["levels/".Length..^".tmx".Length]));

    /// <summary>Why a file among the levels is of no use.</summary>
    public static string NeverRead => $"the game never reads this map; it reads {Maps.Described}";

    /// <summary>The map files in the working copy that the game never reads.</summary>
    public static IEnumerable<string> Unread
    {
        get
        {
            string folder = System.IO.Path.Combine(Repository.Root, "content", "levels");
            return Directory.EnumerateFiles(folder, "*.tmx", SearchOption.AllDirectories)
                .Select(file => "levels/" + System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/'))
                .Except(Maps.Read)
                .Order(StringComparer.Ordinal);
        }
    }

    /// <summary>
    /// The levels whose names begin with a prefix, such as "main/07". A prefix that names none is refused, since the game
    /// would build another map in its place.
    /// </summary>
    public static List<LevelName> Matching(string prefix)
    {
        List<LevelName> levels = [.. All.Where(level => level.Path.StartsWith(prefix, StringComparison.Ordinal))];
        if (levels.Count > 0)
            return levels;
        string? unread = Unread.FirstOrDefault(file => file.StartsWith($"levels/{prefix}", StringComparison.Ordinal));
        throw unread is null
            ? new ContentException(prefix, $"the game has no map of that name; it reads {Maps.Described}")
            : new ContentException(unread, NeverRead);
    }

    public int Number => Path.Split('/')[1].ToInt();

    public GameMode Mode => Path.Split('/')[0] switch
    {
        "duel" => GameMode.PvP,
        "event" => GameMode.Event,
        "special" => GameMode.Special,
        _ => GameMode.None,
    };

    public Setup Setup(int skin = 0) => Driving.Setup.At(Number, Mode, skin);

    public override string ToString() => Path;
}

using System.Text;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Routes;

/// <summary>A folder of routes, a file to a level, one line to a skin.</summary>
public sealed class RouteFolder(string folder)
{
    /// <summary>The routes that prove the game's levels, and that its tests play.</summary>
    public static RouteFolder Stored { get; } = new(Path.Combine(Repository.Root, "tests", "routes"));

    public List<Route> Load(LevelName level) =>
        File.Exists(FileOf(level)) ? [.. File.ReadLines(FileOf(level)).Select(line => Route.Parse(level, line))] : [];

    /// <summary>
    /// Writes the level's file whole beside it and renames it into place, so that a write that is stopped half way leaves the
    /// routes that were there before.
    /// </summary>
    public void Save(LevelName level, IEnumerable<Route> routes)
    {
        string file = FileOf(level);
        string temporary = file + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(string.Concat(routes.Select(route => $"{route}\n"))));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, file, overwrite: true);
    }

    private string FileOf(LevelName level) => Path.Combine(folder, $"{level}.txt");
}

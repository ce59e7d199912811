using SkiaSharp;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Sheets;

/// <summary>One or more pages under a name, drawn only when they are asked for.</summary>
public sealed record Sheet(string Name, Func<IEnumerable<SKImage>> Pages)
{
    public Sheet(string name, Func<SKImage> page)
        : this(name, () => [page()]) { }
}

/// <summary>Draws the game's content into PNG files, to be looked at.</summary>
public static class SheetsVerb
{
    private static IEnumerable<Sheet> All =>
    [
        .. ArtSheets.All,
        .. RigSheets.All,
        .. ScreenSheets.All,
        .. DuelSheets.All,
        .. SpecialSheets.All,
        .. ServiceSheets.All,
        .. MissionSheets.All,
        .. LevelSheets.All,
        .. ScenerySheets.All,
    ];

    public static int Run(string folder, string filter)
    {
        // A level that the game has no map for is refused, rather than drawn from the map that it would replay.
        if (filter.Split('/', 2) is ["levels" or "starts", var level])
            _ = LevelName.Matching(level);
        int written = 0;
        foreach (Sheet sheet in All.Where(sheet => sheet.Name.Contains(filter, StringComparison.Ordinal)))
        {
            foreach ((int index, SKImage page) in sheet.Pages().Index())
            {
                string file = Path.Combine(folder, index == 0 ? $"{sheet.Name}.png" : $"{sheet.Name}-{index + 1}.png");
                page.SavePng(file);
                page.Dispose();
                Console.WriteLine(file);
                written++;
            }
        }

        Console.WriteLine($"{written} pictures");
        return written > 0 ? 0 : 1;
    }
}

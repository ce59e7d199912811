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

    /// <summary>
    /// Draws the sheets whose name contains <paramref name="filter"/> into PNG files in <paramref name="folder"/>, and names each
    /// file as it is written. What stops it is told in one line.
    /// </summary>
    public static int Run(string folder, string filter, TextWriter output, TextWriter errors)
    {
        // A level that the game has no map for is refused, rather than drawn from the map that it would replay.
        if (filter.Split('/', 2) is ["levels" or "starts", var level])
            _ = LevelName.Matching(level);
        List<Sheet> sheets = [.. All.Where(sheet => sheet.Name.Contains(filter, StringComparison.Ordinal))];
        if (sheets.Count == 0)
            return Fail(errors, $"No sheet's name contains \"{filter}\".");
        if (File.Exists(folder))
            return Fail(errors, $"{folder} is a file, not a folder for the pictures.");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return Fail(errors, $"The folder {folder} cannot be made: {error.Message}");
        }

        int written = 0;
        foreach (Sheet sheet in sheets)
        {
            foreach ((int index, SKImage page) in sheet.Pages().Index())
            {
                string file = Path.Combine(folder, index == 0 ? $"{sheet.Name}.png" : $"{sheet.Name}-{index + 1}.png");
                try
                {
                    page.SavePng(file);
                }
                catch (Exception error) when (SafeFile.IsFileError(error))
                {
                    return Fail(errors, $"{file} cannot be written: {error.Message}");
                }
                finally
                {
                    page.Dispose();
                }

                output.WriteLine(file);
                written++;
            }
        }

        output.WriteLine($"{written} pictures");
        return written > 0 ? 0 : 1;
    }

    private static int Fail(TextWriter errors, string problem)
    {
        errors.WriteLine(problem);
        return 1;
    }
}

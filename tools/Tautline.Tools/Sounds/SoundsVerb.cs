/*
 * Picks recipes by path, renders each one and has it encoded to a file under the sounds folder.
 * Run works through them in turn, prints each file's path once it is written, and ends with a
 * total. An exception stops the run and leaves the files written so far.
 */
using Tautline.Tools.Sounds.Effects;
using Tautline.Tools.Sounds.Music;

namespace Tautline.Tools.Sounds;

/// <summary>Renders the recipes into the Ogg files that the game ships.</summary>
public static class SoundsVerb
{
    private const string Folder = "content/sounds";

    public static IEnumerable<Recipe> Recipes =>
    [
        .. HeroSounds.All,
        .. GuardSounds.All,
        .. CainSounds.All,
        .. ZorarSounds.All,
        .. VudirSounds.All,
        .. ZoruSounds.All,
        .. PropSounds.All,
        .. ScreenSounds.All,
        .. Jingles.All,
        MainTheme.Recipe,
        EventTheme.Recipe,
        SpecialTheme.Recipe,
        NewSkinTheme.Recipe,
    ];

    public static int Run(string filter, TextWriter output, TextWriter errors)
    {
        // Checked up front because OggEncoder.Write creates missing folders, so a run from
        // elsewhere would start a second content/sounds there.
        if (!Directory.Exists(Folder))
            throw new ContentException(Folder, "there is no such folder here; run the tool from the repository's root");

        // An empty filter is contained in every path and so picks all recipes; letter case counts.
        List<Recipe> recipes = [.. Recipes.Where(recipe => recipe.Path.Contains(filter, StringComparison.Ordinal))];
        if (recipes.Count == 0)
        {
            errors.WriteLine($"No sound's path contains \"{filter}\".");
            return 1;
        }

        List<long> sizes = [];
        foreach (Recipe recipe in recipes)
        {
            string file = $"{Folder}/{recipe.Path}.ogg";
            OggEncoder.Write(file, recipe.Render(), recipe.Quality);
            sizes.Add(new FileInfo(file).Length);
            output.WriteLine(file);
        }

        output.WriteLine($"{sizes.Count} clips, {sizes.Sum() / 1024} KB");
        return 0;
    }
}

using System.Globalization;
using Tautline.Desktop;
using Tautline.Tools.Bench;
using Tautline.Tools.Kills;
using Tautline.Tools.Monkey;
using Tautline.Tools.Progress;
using Tautline.Tools.Routes;
using Tautline.Tools.Sheets;
using Tautline.Tools.Sounds;

const string Usage = """
    Tools for whoever works on Tautline.

      sheets DIR [FILTER]   PNGs of the game's content; only those whose name contains FILTER
      routes [--find] [LEVEL]
                            plays the stored winning input of each level whose name begins with LEVEL; --find searches anew
      sounds [FILTER]       renders content/sounds anew; run it from the repository's root, with oggenc installed
      monkey --seed N --minutes M
                            plays M game minutes of random input; fails on an exception or a stuck game
      bench                 step time, draw time, allocation, load time and memory; needs a display
      kills N               kills the game N times while it saves, and checks each time what it left
      progress DIR          the coins and the level saved in a data folder
    """;

try
{
    return args switch
    {
        ["sheets", var folder] => SheetsVerb.Run(folder, string.Empty),
        ["sheets", var folder, var filter] => SheetsVerb.Run(folder, filter),
        ["routes"] => RoutesVerb.Run(string.Empty, find: false),
        ["routes", "--find"] => RoutesVerb.Run(string.Empty, find: true),
        ["routes", "--find", var level] => RoutesVerb.Run(level, find: true),
        ["routes", var level] => RoutesVerb.Run(level, find: false),
        ["sounds"] => SoundsVerb.Run(string.Empty),
        ["sounds", var filter] => SoundsVerb.Run(filter),
        ["monkey", .. var options] => Monkey(options),
        ["bench"] => BenchVerb.Run(),
        ["kills", var count] => KillsVerb.Run(count, Console.Out, Console.Error),
        ["saving"] => KillsVerb.SaveUntilKilled(),
        ["progress", var folder] => ProgressVerb.Run(folder, Console.Out, Console.Error),
        _ => Fail(Usage),
    };
}
catch (ContentException error)
{
    return Fail(error.Message);
}
catch (NoDisplayException error)
{
    // As the game itself ends without a display.
    Console.Error.WriteLine(error.Message);
    return 2;
}

// The monkey's options may come in any order, and each is needed.
static int Monkey(string[] options)
{
    (string Name, string Value)[] needed = [("--seed", "N"), ("--minutes", "M")];
    Dictionary<string, int> given = [];
    for (int i = 0; i < options.Length; i += 2)
    {
        if (!needed.Any(option => option.Name == options[i]))
            return Fail($"monkey has no option \"{options[i]}\".\n\n{Usage}");
        if (i + 1 == options.Length
            || !int.TryParse(options[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int value))
            return Fail($"monkey's {options[i]} needs a whole number after it.\n\n{Usage}");
        given[options[i]] = value;
    }

    string[] missing = [.. needed.Where(option => !given.ContainsKey(option.Name)).Select(o => $"{o.Name} {o.Value}")];
    return missing.Length > 0
        ? Fail($"monkey needs {string.Join(" and ", missing)}.\n\n{Usage}")
        : MonkeyVerb.Run(given["--seed"], given["--minutes"]);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

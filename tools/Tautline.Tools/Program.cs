using Tautline.Game;
using Tautline.Tools.Bench;
using Tautline.Tools.Kills;
using Tautline.Tools.Monkey;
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
        ["monkey", "--seed", var seed, "--minutes", var minutes] => MonkeyVerb.Run(seed.ToInt(), minutes.ToInt()),
        ["bench"] => BenchVerb.Run(),
        ["kills", var count] => KillsVerb.Run(count.ToInt()),
        ["saving"] => KillsVerb.SaveUntilKilled(),
        ["progress", var folder] => ShowProgress(folder),
        _ => Fail(Usage),
    };
}
catch (ContentException error)
{
    return Fail(error.Message);
}

static int ShowProgress(string folder)
{
    PlayerData data = SaveSystem.ReadFrom(folder);
    Console.WriteLine($"coins {data.item[ItemID.gold]}");
    Console.WriteLine($"level {data.item[ItemID.level]}");
    return 0;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

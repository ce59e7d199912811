using Tautline.Tools.Sheets;
using Tautline.Tools.Sounds;

const string Usage = """
    Tools for whoever works on Tautline.

      sheets DIR [FILTER]   PNGs of the game's content; only those whose name contains FILTER
      sounds [FILTER]       renders content/sounds anew; run it from the repository's root, with oggenc installed
    """;

try
{
    return args switch
    {
        ["sheets", var folder] => SheetsVerb.Run(folder, string.Empty),
        ["sheets", var folder, var filter] => SheetsVerb.Run(folder, filter),
        ["sounds"] => SoundsVerb.Run(string.Empty),
        ["sounds", var filter] => SoundsVerb.Run(filter),
        _ => Fail(Usage),
    };
}
catch (ContentException error)
{
    return Fail(error.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

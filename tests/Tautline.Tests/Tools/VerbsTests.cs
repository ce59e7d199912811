/*
 * Feeds argument lists to Verbs.Run and checks the exit code, both output streams and the disk.
 * The lists are static, so they name the test's folder as HERE, and Run puts in the real path
 * before the call. Every case also checks that the folder is left as the constructor made it.
 */
using Tautline.Tools;

namespace Tautline.Tests.Tools;

/// <summary>What the tools answer on their command line when asked for usage, or given what they cannot use.</summary>
public sealed class VerbsTests : IDisposable
{
    /// <summary>Stands for a folder of the test's own in the arguments.</summary>
    private const string Here = "HERE";

    private readonly string folder = Directory.CreateTempSubdirectory("tautline-verbs-").FullName;

    /// <summary>
    /// The one file has two uses: it is a path that is not a folder, for the bad input, and its
    /// survival shows that nothing was touched.
    /// </summary>
    public VerbsTests() => File.WriteAllText(Path.Combine(folder, "a file"), "kept");

    /// <summary>
    /// Some of these hold arguments that would be refused by themselves, such as "nowhere/" as a
    /// level, so help has to win before they are looked at.
    /// </summary>
    public static TheoryData<string[]> AsksForUsage =>
    [
        [],
        ["--help"],
        ["-h"],
        ["sheets", "--help"],
        ["sheets", "HERE/pictures", "-h"],
        ["routes", "--find", "nowhere/", "--help"],
        ["sounds", "-h"],
        ["monkey", "--seed", "1", "--minutes", "1", "--help"],
        ["bench", "-h"],
        ["kills", "3", "--help"],
        ["progress", "HERE/a file", "-h"],
    ];

    /// <summary>
    /// Each text is a fragment that the error must contain. A quoted one is the argument at fault:
    /// of two levels, only the second, 'main/02', is refused.
    /// </summary>
    public static TheoryData<string[], string> GivesBadInput => new()
    {
        { ["frob"], "'frob'" },
        { ["sheets"], "sheets" },
        { ["sheets", ""], "DIR is empty" },
        { ["sheets", "HERE/a file"], "is a file, not a folder" },
        { ["sheets", "HERE/pictures", "nothing is named so"], "No sheet's name contains" },
        { ["routes", ""], "LEVEL is empty" },
        { ["routes", "7"], "the game has no map of that name" },
        { ["routes", "main/01", "main/02"], "'main/02'" },
        { ["sounds", "hero", "guard"], "'guard'" },
        { ["monkey", "--seed", "1"], "--minutes" },
        { ["monkey", "--seed", "-5", "--minutes", "1"], "a whole number of 0 or more" },
        { ["monkey", "--minutes", "0", "--seed", "1"], "a whole number of 1 or more" },
        { ["bench", "now"], "'now'" },
        { ["kills", "main/01"], "a whole number above 0" },
        { ["progress", ""], "DIR is empty" },
        { ["progress", "HERE/nowhere"], "There is no data folder" },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(AsksForUsage))]
    public void Help_after_any_verb_or_alone_gives_its_usage_and_does_nothing_else(string[] args)
    {
        (int exit, string output, string errors) = Run(args);

        Assert.Equal((0, ""), (exit, errors));
        // No argument or a single one asks for the general usage. From two on, the first is the
        // verb whose own usage is expected.
        if (args is [] or [_])
        {
            string[] verbs = ["sheets DIR [FILTER]", "routes [--find] [LEVEL]", "monkey --seed N --minutes M", "kills N"];
            Assert.All(verbs, verb => Assert.Contains(verb, output));
            Assert.DoesNotContain("saving", output);
        }
        else
        {
            Assert.Matches($@"Usage:\s+\S+ {args[0]} ", output);
        }

        // Comparing the whole listing shows that "HERE/pictures" was not created on the way to the
        // usage.
        Assert.Equal([Path.Combine(folder, "a file")], Directory.EnumerateFileSystemEntries(folder));
        // Guards against "--help" being taken for the DIR of a verb and created in the current
        // folder.
        Assert.False(Directory.Exists("--help"));
    }

    [Theory]
    [MemberData(nameof(GivesBadInput))]
    public void Bad_input_is_refused_in_one_line(string[] args, string says)
    {
        (int exit, string output, string errors) = Run(args);

        Assert.Equal((1, ""), (exit, output));
        // Single fails on a second line that is not empty, so a stack trace would not pass.
        Assert.Contains(says, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, "a file")));
        Assert.Single(Directory.EnumerateFileSystemEntries(folder));
    }

    private (int Exit, string Output, string Errors) Run(string[] args)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        // Replaces within an argument as well, so "HERE/pictures" becomes a path inside the
        // folder.
        int exit = Verbs.Run([.. args.Select(arg => arg.Replace(Here, folder, StringComparison.Ordinal))], output, errors);
        return (exit, output.ToString(), errors.ToString());
    }
}

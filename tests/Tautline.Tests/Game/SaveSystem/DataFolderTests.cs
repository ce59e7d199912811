/*
 * Checks what the game leaves on disk when it saves and logs, and how the progress and kills tools
 * answer good and bad input. Writes and reads are made to fail by putting a folder where a file
 * belongs, or a file where a folder belongs. The first test uses the data folder of a running
 * game; those that need one otherwise share a temporary folder, which Dispose deletes. The tools
 * take writers for output and errors, so the tests can read both beside the exit code.
 */
using Tautline.Desktop;
using Tautline.Game.Services;
using Tautline.Tests.MainRoad;
using Tautline.Tools.Kills;
using Tautline.Tools.Progress;

namespace Tautline.Tests.Saving;

/// <summary>What the game leaves in its data folder, and what it says when part of that folder cannot be written.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every row of a theory starts with an
    /// empty folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tautline-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_file_blocked_by_a_folder_is_reported_once_and_leaves_nothing_behind()
    {
        string[] blocked = ["preferences.json", ServiceStore.FileName];
        using Play play = Play.Home(Road.At(2) with
        {
            Prepare = data => Array.ForEach(blocked, file => Directory.CreateDirectory(Path.Combine(data, file))),
        });
        // The settings change several times in a row, so a report for each failed write would show
        // up as repeated errors below.
        play.Click("Settings").Wait(0.5f).Click("SOUND").Click("MUSIC").Click("SOUND").Click("BACK");
        play.Win().Click("Take 50").NextLevel();

        // The save itself is not blocked: the win at level 2 must still be kept as level 3.
        Assert.Equal(3, play.Saved.item[ItemID.level]);
        // Only the text before the first colon is compared, which leaves out the cause. Both sides
        // are sorted, so the order is free, but a second report for the same file would make the
        // lists differ.
        Assert.Equal(
            blocked.Select(file => $"Could not write {Path.Combine(play.DataFolder, file)}").Order(),
            play.Errors.Select(error => error.Split(':')[0]).Order());
        // A write that goes through a temporary file and then fails must not leave that file
        // behind.
        Assert.Empty(Directory.GetFiles(play.DataFolder, "*.tmp"));
    }

    [Fact]
    public void Each_launch_keeps_the_log_of_the_one_before_and_no_older()
    {
        foreach (string launch in new[] { "first", "second", "third" })
        {
            // Disposed at the end of each round, so the log is closed before the next one opens,
            // as between real launches.
            using var log = new LogFile(folder, TextWriter.Null);
            log.Write(LogLevel.Info, launch);
        }

        Assert.EndsWith("Info: third", File.ReadAllText(Path.Combine(folder, LogFile.FileName)).TrimEnd());
        Assert.EndsWith("Info: second", File.ReadAllText(Path.Combine(folder, LogFile.PreviousFileName)).TrimEnd());
        // Three launches leave two files, so the first log has been dropped and not kept under
        // another name.
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Theory]
    [InlineData("the log", "The log ", "cannot be written")]
    [InlineData("the data folder", "The data folder ", "neither progress nor settings")]
    public void A_data_folder_that_cannot_take_the_log_says_what_failed(string blocked, string names, string says)
    {
        string data = Path.Combine(folder, "data");
        // Creating the folder in the log's place creates the data folder too, so only the log is
        // blocked. In the other case the data folder's own path is taken by a file.
        if (blocked == "the log")
            Directory.CreateDirectory(Path.Combine(data, LogFile.FileName));
        else
            File.WriteAllText(data, "");
        var console = new StringWriter();

        // Nothing is written to the log here: opening it must be enough to bring out the message,
        // and only one.
        using (new LogFile(data, console))
        {
            string message = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith(names, message);
            Assert.Contains(says, message);
            // Progress may be mentioned only when the whole folder is unusable; a blocked log
            // alone must not alarm the player about it.
            Assert.Equal(blocked == "the data folder", message.Contains("progress", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("no data folder", "There is no data folder")]
    [InlineData("a data folder that is a file", "is a file, not a data folder")]
    [InlineData("no save", "There is no save in")]
    [InlineData("a save that is a folder", "is a folder, not a save")]
    [InlineData("a damaged save", "is damaged")]
    [InlineData("an empty name", "was given an empty name")]
    public void The_progress_tool_explains_what_it_cannot_read(string given, string says)
    {
        string data = given == "an empty name" ? "" : Path.Combine(folder, "data");
        string save = Path.Combine(data, SaveSystem.FileName);
        // A missing data folder and an empty name have no case, since nothing needs to be made for
        // them.
        switch (given)
        {
            case "a data folder that is a file":
                File.WriteAllText(data, "");
                break;
            case "no save":
                Directory.CreateDirectory(data);
                break;
            case "a save that is a folder":
                Directory.CreateDirectory(save);
                break;
            case "a damaged save":
                Directory.CreateDirectory(data);
                File.WriteAllText(save, "not a save");
                break;
        }

        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(1, ProgressVerb.Run(data, output, errors));
        // A failure leaves the output empty and puts exactly one line among the errors, so a
        // caller reading the output gets no half result.
        Assert.Empty(output.ToString());
        Assert.Contains(says, Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void The_progress_tool_reads_a_save()
    {
        PlayerData data = PlayerData.FirstRun();
        // Only the coins are set; the level 1 expected below comes from the first-run data.
        data.item[ItemID.gold] = 120;
        SaveSystem.WriteTo(folder, data);
        var output = new StringWriter();
        Assert.Equal(0, ProgressVerb.Run(folder, output, TextWriter.Null));
        // Line endings are evened out, so the comparison holds on Windows as elsewhere.
        Assert.Equal("coins 120\nlevel 1\n", output.ToString().ReplaceLineEndings("\n"));
    }

    [Theory]
    [InlineData("x")]
    [InlineData("-3")]
    [InlineData("0")]
    [InlineData("1")]
    public void The_kills_tool_takes_only_a_whole_number_above_0_for_its_count(string count)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        int exit = KillsVerb.Run(count, output, errors);
        // 1 is the least count accepted; 0, a negative number and a word share the same refusal.
        // Either way the unused writer must stay empty.
        if (count == "1")
        {
            Assert.Equal((0, ""), (exit, errors.ToString()));
            Assert.StartsWith("1 kills in the middle of ", output.ToString());
        }
        else
        {
            Assert.Equal((1, ""), (exit, output.ToString()));
            Assert.Equal("kills needs a whole number above 0 after it.", errors.ToString().TrimEnd());
        }
    }
}

/*
 * Checks how progress survives restarts, damaged files and a disk that fails or is busy, with each
 * test working in its own temporary folder. Launch() plays the part of a program start: it
 * replaces the world with a new one on the same folder and adds a Player, which the tests then
 * reach through Player.instance. The tests spoil the save before or between launches, either on
 * disk or through the openRead hook, and then compare the live record, the file and the logged
 * errors. The errors list is not cleared between launches, so a count at the end covers the whole
 * test.
 */
using Tautline.Desktop;
using Tautline.Game;
using Tautline.LocalServices;

namespace Tautline.Tests.Saving;

public sealed class PlayerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tautline-").FullName;
    private readonly List<string> errors = [];
    private World? world;

    /// <summary>
    /// Goes through Player.instance on each access, because Launch() replaces the player and
    /// SavePlayer() can replace playerData. A reference kept from earlier could point at a stale
    /// record.
    /// </summary>
    private static int Gold
    {
        get => Player.instance.playerData.item[ItemID.gold];
        set => Player.instance.playerData.item[ItemID.gold] = value;
    }

    private string SaveFile => Path.Combine(folder, SaveSystem.FileName);

    public void Dispose()
    {
        // The world goes first, so that nothing it may hold open stands in the way of deleting the
        // folder.
        world?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_restart_keeps_what_was_saved_and_nothing_else()
    {
        Launch();
        Assert.Equal(1, world!.Preferences.Get("landau", 0));
        PlayerData before = Player.instance.playerData;
        Gold = 50;
        Player.instance.gameMode = GameMode.Event;
        Player.instance.SavePlayer();
        // A successful save swaps in another record object, so the 60 set next lands in the new
        // record and is lost because no save follows it.
        Assert.NotSame(before, Player.instance.playerData);
        Gold = 60;

        Launch();
        // Gold returns as the saved 50, not 60. The mode was set before the save and still comes
        // back as None, so it is not part of what a restart restores.
        Assert.Equal((50, GameMode.None), (Gold, Player.instance.gameMode));
        Assert.Empty(errors);
    }

    [Fact]
    public void A_save_is_loaded_even_when_the_first_run_marker_is_lost()
    {
        PlayerData data = PlayerData.FirstRun();
        data.item[ItemID.gold] = 70;
        // The file is written without a launch, so the preferences hold no trace of an earlier
        // run. The save must be found by its own presence.
        SaveSystem.WriteTo(folder, data);
        Launch();
        Assert.Equal(70, Gold);
    }

    [Fact]
    public void Every_damaged_save_is_kept_aside_in_the_order_found_and_none_replaces_another()
    {
        File.WriteAllText(SaveFile + ".bad", "kept by an earlier build");
        string[] damage = ["not a save", "no save either", "nor this"];
        foreach (string text in damage)
        {
            File.WriteAllText(SaveFile, text);
            Launch();
            // Level 1 read back from disk shows that the launch wrote a fresh, readable save in
            // place of the damaged one.
            Assert.Equal(1, SaveSystem.ReadFrom(folder).item[ItemID.level]);
        }

        // The pattern ends in a hyphen, so the older file named just ".bad" is not matched.
        // Ordinal order of the names must equal the order in which the damage was found, which is
        // what the next assertion compares.
        string[] kept = [.. Directory.GetFiles(folder, SaveSystem.FileName + ".bad-*").Order(StringComparer.Ordinal)];
        Assert.Equal(damage, kept.Select(File.ReadAllText));
        Assert.Equal("kept by an earlier build", File.ReadAllText(SaveFile + ".bad"));
        // Takes the text between " was kept as " and the next colon from each message, so the log
        // must name the kept files in the same order.
        Assert.Equal(
            kept.Select(path => Path.GetFileName(path)),
            errors.Select(error => error.Split(" was kept as ")[1].Split(':')[0]));
    }

    [Fact]
    public void A_save_that_has_gone_missing_is_reported()
    {
        Launch();
        File.Delete(SaveFile);
        Launch();
        // Single covers both launches: the first one, in an empty folder, logs nothing, and the
        // second reports the deleted file.
        Assert.Equal($"Save file not found in {SaveFile}", Assert.Single(errors));
        Assert.Equal(0, Gold);
    }

    [Theory]
    [InlineData(80, true)]
    [InlineData(-1, false)]
    public void A_write_that_fails_or_is_refused_keeps_the_live_record_and_the_old_file(int gold, bool blockWriting)
    {
        Launch();
        // A folder at the temporary file's path makes the write of 80 fail. The value -1 needs no
        // such block, since the record itself is refused.
        if (blockWriting)
            Directory.CreateDirectory(SaveFile + ".tmp");
        Gold = gold;
        Player.instance.SavePlayer();
        // The live record keeps the new amount while the file still holds the 0 of the first
        // launch.
        Assert.Equal((gold, 0), (Gold, SaveSystem.ReadFrom(folder).item[ItemID.gold]));
        Assert.Single(errors);
    }

    [Fact]
    public void A_save_blocked_by_a_folder_is_reported_once_and_leaves_no_temporary_file()
    {
        Directory.CreateDirectory(SaveFile);
        Launch();
        // The property serves as the loop counter, so three saves run with 10, 11 and 12 coins,
        // and all of them together with the launch may log one error.
        for (Gold = 10; Gold < 13; Gold++)
            Player.instance.SavePlayer();
        Assert.StartsWith($"Could not write {SaveFile}:", Assert.Single(errors));
        // The blocking folder is the sole entry whose name starts with that of the save, so
        // neither a temporary file nor a copy set aside is left over.
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(folder, SaveSystem.FileName + "*"));
    }

    [Fact]
    public void A_save_that_cannot_be_read_back_for_a_moment_stays_for_the_next_launch()
    {
        bool busy = false;
        // The lambda looks at busy on each call, so reading can be made to fail for the one
        // SavePlayer() call and work again afterwards.
        Launch(openRead: path => busy ? throw new IOException("the disk is busy") : File.OpenRead(path));
        Gold = 40;
        busy = true;
        Player.instance.SavePlayer();
        busy = false;
        Assert.Equal(40, Gold);
        Assert.False(Directory.EnumerateFiles(folder, "*.bad*").Any());
        Assert.Contains("the disk is busy", Assert.Single(errors));

        Launch();
        // The file was written although it could not be checked at once; had it been removed or
        // set aside, this launch would not find the 40.
        Assert.Equal(40, Gold);
    }

    [Theory]
    [InlineData("once, as the file is opened", 1, false)]
    [InlineData("once, in the middle of the read", 1, true)]
    [InlineData("twice", 2, false)]
    [InlineData("three times", 3, false)]
    [InlineData("throughout the launch", int.MaxValue, false)]
    public void A_disk_that_is_busy_at_launch_never_costs_the_progress(string when, int busyReads, bool midway)
    {
        // The exact bytes are kept, to show later that a save which could not be read in time is
        // not overwritten.
        byte[] saved = SaveLevel(7);
        int reads = 0;
        List<TimeSpan> waits = [];
        Launch(
            openRead: path => ++reads > busyReads ? File.OpenRead(path) : midway ? new BusyDisk(path) : throw BusyDisk.Busy,
            waitForDisk: waits.Add);

        // Three tries, a quarter of a second apart.
        bool readInTime = busyReads < 3;
        // Counted before SavePlayer(), which opens the file again to read it back. One busy read
        // gives 2 reads and 1 wait; three or more give 3 reads and 2 waits, as no wait follows the
        // last try.
        Assert.Equal(readInTime ? busyReads + 1 : 3, reads);
        Assert.Equal(Enumerable.Repeat(TimeSpan.FromSeconds(0.25), Math.Min(busyReads, 2)), waits);
        Assert.Equal(readInTime ? 7 : 1, Player.instance.playerData.item[ItemID.level]);
        Gold = 30;
        Player.instance.SavePlayer();
        Assert.False(Directory.EnumerateFiles(folder, "*.bad*").Any(), when);
        // Level 1 and 30 coins then live in memory alone. This holds even for "three times", where
        // the disk answers again by the time of the save.
        if (!readInTime)
            Assert.Equal(saved, File.ReadAllBytes(SaveFile));

        Launch();
        // With the old file untouched, the next launch finds level 7 and no coins; if it was read
        // in time, the 30 coins were saved with it.
        Assert.Equal((7, readInTime ? 30 : 0), (Player.instance.playerData.item[ItemID.level], Gold));
    }

    [Fact]
    public void A_disk_that_is_busy_for_a_fifth_of_a_second_at_launch_gives_up_the_progress()
    {
        SaveLevel(7);
        var waited = TimeSpan.Zero;
        Launch(
            openRead: path => waited < TimeSpan.FromSeconds(0.2) ? throw BusyDisk.Busy : File.OpenRead(path),
            waitForDisk: wait => waited += wait);
        // The first read fails at 0 seconds waited; after one wait of 0.25 seconds the limit of
        // 0.2 is passed, so the second read gets level 7.
        Assert.Equal(7, Player.instance.playerData.item[ItemID.level]);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.45)]
    public void The_window_waits_between_its_reads_of_a_save_that_the_disk_is_busy_with(double busySeconds)
    {
        // The disk gives up the save once the window has waited long enough; tries that came at once would all find it busy.
        SaveLevel(7);
        List<TimeSpan> waits = [];
        using (var log = new LogFile(folder, TextWriter.Null))
        {
            // The sleep hook records each wait instead of sleeping, and the sum of the waits acts
            // as the clock that decides when the disk is free.
            Host window = WindowHost.For(folder, log, hasAudioOutput: false, sleep: waits.Add);
            using var game = new World(window with
            {
                OpenRead = path =>
                    waits.Sum(wait => wait.TotalSeconds) < busySeconds ? throw BusyDisk.Busy : File.OpenRead(path),
            });
            Launcher.Start(game);
            game.Tick();
            Assert.Equal(7, Player.instance.playerData.item[ItemID.level]);
        }

        // Busy for 0.2 seconds needs one wait (0.2 / 0.25 = 0.8, rounded up), and 0.45 needs two
        // (1.8, rounded up).
        Assert.Equal(Enumerable.Repeat(TimeSpan.FromSeconds(0.25), (int)Math.Ceiling(busySeconds / 0.25)), waits);
        Assert.DoesNotContain(" Error: ", File.ReadAllText(Path.Combine(folder, LogFile.FileName)));
    }

    [Fact]
    public void The_game_runs_from_memory_when_its_folder_cannot_be_written()
    {
        // Permissions do not stop an administrator, but nobody can make a folder inside a file.
        File.WriteAllText(SaveFile, "");
        // The data folder lies beneath a path that is a plain file, so it cannot be created.
        Launch(Path.Combine(SaveFile, "data"));
        for (Gold = 90; Gold < 93; Gold++)
            Player.instance.SavePlayer();
        Assert.Equal(93, Gold);

        // Each file that cannot be written is reported once, however often it is tried.
        Assert.All(errors, error => Assert.StartsWith("Could not write", error));
        Assert.NotEmpty(errors);
        // Equal to its own distinct entries means that no message occurs twice, though three saves
        // were tried.
        Assert.Equal(errors.Distinct(), errors);
    }

    /// <summary>
    /// Puts a valid save of the given level on disk without a launch, and returns its bytes for
    /// later comparison.
    /// </summary>
    private byte[] SaveLevel(int level)
    {
        PlayerData progress = PlayerData.FirstRun();
        progress.item[ItemID.level] = level;
        SaveSystem.WriteTo(folder, progress);
        return File.ReadAllBytes(SaveFile);
    }

    /// <summary>
    /// Starts the game anew on the given folder, after disposing of the world before it. Messages
    /// below the Error level are dropped, and by default waiting for the disk takes no time.
    /// </summary>
    private void Launch(
        string? dataFolder = null, Func<string, Stream>? openRead = null, Action<TimeSpan>? waitForDisk = null)
    {
        world?.Dispose();
        world = new World(new Host
        {
            DataFolder = dataFolder ?? folder,
            Seed = 1,
            Calendar = TimeProvider.System,
            Log = (level, message) =>
            {
                if (level == LogLevel.Error)
                    errors.Add(message);
            },
            OpenRead = openRead ?? File.OpenRead,
            WaitForDisk = waitForDisk ?? (_ => { }),
        });
        SceneObject.Instantiate(root => root.Add(new Player()));
    }

    /// <summary>A file whose first bytes come, and then the disk stops answering.</summary>
    private sealed class BusyDisk(string path) : MemoryStream(File.ReadAllBytes(path)[..16])
    {
        public static IOException Busy => new("the disk is busy");

        /// <summary>
        /// Throws where a plain stream would return 0, since 0 would look like the end of a file
        /// cut short, which is damage and not a busy disk. The span overload does the same, so
        /// either way of reading meets the failure.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw Busy;

        public override int Read(Span<byte> buffer) => Position < Length ? base.Read(buffer) : throw Busy;
    }
}

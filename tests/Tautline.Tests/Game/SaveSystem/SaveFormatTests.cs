/*
 * Tests the binary save format from both sides: SaveWriter and SaveReader are checked against
 * BinaryFormatter, against each other and against a stored file. Veteran() builds the record that
 * most tests start from, TheirFile() serializes an object with BinaryFormatter, and Describe()
 * turns records into text so that they can be compared by value. The refusal tests feed in
 * foreign, implausible or randomly damaged files, and AssertCheaplyRead() bounds both the kind of
 * failure and the memory a read may take.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using Tautline.Game;

// The retired serializer is an independent implementation of the format. It only ever sees bytes made in this file.
#pragma warning disable SYSLIB0011, SYSLIB0050

namespace Tautline.Tests.Saving;

public sealed class SaveFormatTests
{
    private const string EarlierSave = "earlier-build.fun";

    /// <summary>
    /// By default the JSON serializer skips public fields, and two records that differ in one would
    /// then look equal.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Another_implementation_reads_our_file(int flags)
    {
        var read = (PlayerData)new BinaryFormatter().Deserialize(new MemoryStream(SaveWriter.Write(Veteran(flags))));
        Assert.Equal(Describe(Veteran(flags)), Describe(read));
        // A literal value, checked apart from Describe(), so the test does not rest on the
        // comparison of texts alone.
        Assert.Equal(4321, read.item[ItemID.gold]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void We_read_our_own_file_and_that_of_another_implementation_under_any_assembly_name(int flags)
    {
        PlayerData veteran = Veteran(flags);
        // The third file carries the assembly name "Other-Build" for the game's types, so the
        // reader must not depend on the name stored in the file.
        foreach (byte[] file in new[] { SaveWriter.Write(veteran), TheirFile(veteran), TheirFile(veteran, new Renamer()) })
            Assert.Equal(Describe(veteran), Describe(SaveReader.Read(new MemoryStream(file))));
    }

    [Fact]
    public void A_save_written_by_an_earlier_build_reads_to_the_same_record()
    {
        // Written once from Veteran() and never again: a later build that reads it otherwise has broken every player's save.
        using Stream file = typeof(SaveFormatTests).Assembly.GetManifestResourceStream(EarlierSave)!;
        // The stored bytes are fixed, so changing a value that Veteran() gives for flag set 0
        // breaks this test even if the reader is right.
        Assert.Equal(Describe(Veteran()), Describe(SaveReader.Read(file)));
    }

    [Fact]
    public void A_file_of_something_else_is_refused()
    {
        // These are well-formed files whose root is not a player record, so it is the type that
        // must be refused, and with InvalidDataException.
        foreach (object root in new object[] { "text", new[] { 1, 2 }, new List<int> { 1 }, new Version(1, 2) })
            Assert.Throws<InvalidDataException>(() => SaveReader.Read(new MemoryStream(TheirFile(root))));
    }

    [Fact]
    public void A_record_that_would_break_the_game_is_refused()
    {
        // Each fault is applied alone to a fresh record. The last one leaves the entries as they
        // are and inflates the backing array: BinaryFormatter stores a run of nulls compactly, so
        // a small file announces 50 million slots, and the reader must refuse before it allocates
        // them.
        Action<PlayerData>[] faults =
        [
            data => data.item[ItemID.level] = 0,
            data => data.item[ItemID.gold] = int.MaxValue,
            data => data.item[ItemID.levelModeEvent] = 11,
            data => data.item[ItemID.usingSkill] = 5,
            data => data.item[ItemID.indexLevelRandom] = 0,
            data => data.item.Remove(ItemID.indexCkeckLevel),
            data => data.nameSkin[1] = "../skin",
            data => data.nameSkin[1] = null!,
            data => data.listCompleteSpecial.RemoveAt(0),
            data => data.listRandomEnemyPvP = null!,
            data => data.nameSkin.Capacity = 50_000_000,
        ];
        Assert.All(faults, spoil =>
        {
            PlayerData data = Veteran();
            spoil(data);
            // The file is built before the measuring starts, so the memory spent on writing it
            // does not count.
            AssertCheaplyRead(TheirFile(data), out bool accepted);
            Assert.False(accepted);
        });
    }

    [Fact]
    public void Ten_thousand_damaged_files_cause_no_crash_and_no_large_allocation()
    {
        byte[][] originals = [SaveWriter.Write(Veteran()), TheirFile(Veteran())];
        // A fixed seed makes the run repeatable, so a failing file turns up again.
        var random = new Random(1);
        int refused = 0;
        for (int i = 0; i < 10_000; i++)
        {
            AssertCheaplyRead(Damage(originals[i % 2], random), out bool accepted);
            refused += accepted ? 0 : 1;
        }

        // At least half must be refused, and at least one accepted: some damage leaves a record
        // that is still valid, and a reader that refused everything would fail here.
        Assert.InRange(refused, 5_000, 9_999);
    }

    /// <summary>
    /// Reads the file and allows two outcomes, success or InvalidDataException, at a cost of up to
    /// 1,000,000 bytes allocated on this thread. Whether the file was accepted is left to the
    /// caller to judge.
    /// </summary>
    private static void AssertCheaplyRead(byte[] file, out bool accepted)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Exception? error = Record.Exception(() => SaveReader.Read(new MemoryStream(file)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        Assert.True(error is null or InvalidDataException, error?.ToString());
        accepted = error is null;
    }

    private static byte[] Damage(byte[] original, Random random)
    {
        byte[] file = [.. original];
        // Stops short of the last four bytes, so the four-byte number written in case 2 fits.
        int at = random.Next(file.Length - sizeof(int));
        switch (random.Next(5))
        {
            case 0:
                return file[..at];
            case 1:
                // Joins the start of the file to a tail from a random point. In 100 bytes with a
                // cut at 40, a tail from 60 loses 20 bytes, and a tail from 20 repeats 20.
                return [.. file[..at], .. file[random.Next(file.Length)..]];
            case 2:
                // Overwrites four bytes with a negative or huge number, which tests the reader's
                // limits wherever it lands on a length or a count.
                BitConverter.TryWriteBytes(file.AsSpan(at), random.GetItems([-1, 100_000_000, 0x7FFFFFC7, int.MaxValue], 1)[0]);
                return file;
            case 3:
                // The small numbers are the kinds of record.
                file[at] = (byte)random.Next(23);
                return file;
            default:
                // Flips a single bit, so the byte is sure to change, unlike in the case above,
                // which may write the value already there.
                file[at] ^= (byte)(1 << random.Next(8));
                return file;
        }
    }

    /// <summary>
    /// Every member, and every entry of a list, differs from the others of its type, so that a mix-up shows. The seven flags
    /// cannot all differ in one record: across flag sets 0, 1 and 2 each flag goes its own way.
    /// </summary>
    private static PlayerData Veteran(int flags = 0)
    {
        // Reads bit number flags of member + 1. Member 2 gives 3, binary 011, so its flag is
        // false, false and true across sets 0, 1 and 2. The numbers 1 to 7 have different bits, so
        // no two flags share a pattern.
        bool Flag(int member) => ((member + 1) >> flags & 1) == 0;
        List<T> Each<T>(Func<int, T> entry) => [.. Enumerable.Range(0, PlayerData.Slots).Select(entry)];
        List<bool> Every(int step) => Each(i => i % step == 0);

        PlayerData data = PlayerData.FirstRun();
        (data.item[ItemID.level], data.item[ItemID.gold], data.item[ItemID.indexUpgradeNewSkin]) = (57, 4321, 7);
        (data.item[ItemID.numberOfPlayPvP], data.item[ItemID.numberBonusSkind_1], data.item[ItemID.numberBonusSkind_2]) =
            (-3, 11, 12);
        (data.item[ItemID.levelModeEvent], data.item[ItemID.levelModeSpecial]) = (6, 9);
        (data.item[ItemID.indexStartRandomSkinEnemy], data.item[ItemID.usingSkill]) = (14, 4);
        (data.item[ItemID.indexLevelRandom], data.item[ItemID.indexCkeckLevel]) = (23, 3);
        (data.nameSkin[4], data.nameSkin[9]) = ("skin_4", "skin_9");
        data.listIndexRandomLevel = [23, 31, 17, 0, 0];
        // The entries all differ as long as the number of slots is not a multiple of 5.
        data.listIndexSkinEnemy = Each(i => i * 5 % PlayerData.Slots);
        (data.isRate, data.isTutorial, data.isTutorialSkind_1) = (Flag(0), Flag(1), Flag(2));
        (data.isTutorialSkind_2, data.isRandomLevel, data.isRingPhone) = (Flag(3), Flag(4), Flag(5));
        (data.listCompleteEvent, data.listSelecBountyEvent, data.listNumberOfPlayItemEvent) = (Every(2), Every(3), Each(i => 1 - i));
        (data.listCompleteSpecial, data.listSelecBountySpecial, data.listNumberOfPlayItemSpecial) =
            (Every(4), Every(5), Each(i => 20 + i));
        data.isNotificationPanelMode = Flag(6);
        (data.listIsNotificationItemLevelSelectEvent, data.listIsNotificationItemLevelSelectSpecial) = (Every(6), Every(7));
        data.listRandomEnemyPvP = [8, 3];
        // Leaves spare room behind the entries, so the stored arrays are longer than the lists and
        // the reader must go by the count. A capacity below the count would throw.
        data.nameSkin.Capacity = data.listCompleteEvent.Capacity = 16;
        return data;
    }

    private static string Describe(PlayerData data) => JsonSerializer.Serialize(data, WithFields);

    private static byte[] TheirFile(object root, SerializationBinder? binder = null)
    {
        using var file = new MemoryStream();
        new BinaryFormatter { Binder = binder }.Serialize(file, root);
        return file.ToArray();
    }

    /// <summary>
    /// Used for writing alone. Types from the game's assembly get another assembly name, while the
    /// pair of nulls leaves other types with their usual names.
    /// </summary>
    private sealed class Renamer : SerializationBinder
    {
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type.Assembly == typeof(PlayerData).Assembly ? ("Other-Build", type.Name) : (null, null);

        public override Type BindToType(string assemblyName, string typeName) => throw new NotSupportedException();
    }
}

using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using Tautline.Game;

// The retired serializer is an independent implementation of the format. It only ever sees bytes made in this file.
#pragma warning disable SYSLIB0011, SYSLIB0050

namespace Tautline.Tests.Saving;

public sealed class SaveFormatTests
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void Another_implementation_reads_our_file()
    {
        var read = (PlayerData)new BinaryFormatter().Deserialize(new MemoryStream(SaveWriter.Write(Veteran())));
        Assert.Equal(Describe(Veteran()), Describe(read));
        Assert.Equal(4321, read.item[ItemID.gold]);
    }

    [Fact]
    public void We_read_our_own_file_and_that_of_another_implementation_under_any_assembly_name()
    {
        foreach (byte[] file in new[] { SaveWriter.Write(Veteran()), TheirFile(Veteran()), TheirFile(Veteran(), new Renamer()) })
            Assert.Equal(Describe(Veteran()), Describe(SaveReader.Read(new MemoryStream(file))));
    }

    [Fact]
    public void A_file_of_something_else_is_refused()
    {
        foreach (object root in new object[] { "text", new[] { 1, 2 }, new List<int> { 1 }, new Version(1, 2) })
            Assert.Throws<InvalidDataException>(() => SaveReader.Read(new MemoryStream(TheirFile(root))));
    }

    [Fact]
    public void A_record_that_would_break_the_game_is_refused()
    {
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
            AssertCheaplyRead(TheirFile(data), out bool accepted);
            Assert.False(accepted);
        });
    }

    [Fact]
    public void Ten_thousand_damaged_files_cause_no_crash_and_no_large_allocation()
    {
        byte[][] originals = [SaveWriter.Write(Veteran()), TheirFile(Veteran())];
        var random = new Random(1);
        int refused = 0;
        for (int i = 0; i < 10_000; i++)
        {
            AssertCheaplyRead(Damage(originals[i % 2], random), out bool accepted);
            refused += accepted ? 0 : 1;
        }

        Assert.InRange(refused, 5_000, 9_999);
    }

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
        int at = random.Next(file.Length - sizeof(int));
        switch (random.Next(5))
        {
            case 0:
                return file[..at];
            case 1:
                return [.. file[..at], .. file[random.Next(file.Length)..]];
            case 2:
                BitConverter.TryWriteBytes(file.AsSpan(at), random.GetItems([-1, 100_000_000, 0x7FFFFFC7, int.MaxValue], 1)[0]);
                return file;
            case 3:
                // The small numbers are the kinds of record.
                file[at] = (byte)random.Next(23);
                return file;
            default:
                file[at] ^= (byte)(1 << random.Next(8));
                return file;
        }
    }

    /// <summary>Every member differs from its neighbours and most from the first run, so that a mix-up shows.</summary>
    private static PlayerData Veteran()
    {
        PlayerData data = PlayerData.FirstRun();
        (data.item[ItemID.level], data.item[ItemID.gold], data.item[ItemID.indexLevelRandom]) = (57, 4321, 23);
        (data.item[ItemID.usingSkill], data.nameSkin[4]) = (4, "skin_4");
        (data.isTutorial, data.isTutorialSkind_2, data.isRandomLevel) = (false, false, false);
        (data.listIndexRandomLevel[0], data.listIndexSkinEnemy[12], data.listRandomEnemyPvP[1]) = (23, 5, 9);
        (data.listCompleteEvent[1], data.listSelecBountyEvent[2], data.listNumberOfPlayItemEvent[3]) = (true, true, -1);
        (data.listCompleteSpecial[4], data.listSelecBountySpecial[5], data.listNumberOfPlayItemSpecial[6]) = (true, true, 0);
        (data.listIsNotificationItemLevelSelectEvent[7], data.listIsNotificationItemLevelSelectSpecial[8]) = (false, false);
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

    private sealed class Renamer : SerializationBinder
    {
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type.Assembly == typeof(PlayerData).Assembly ? ("Other-Build", type.Name) : (null, null);

        public override Type BindToType(string assemblyName, string typeName) => throw new NotSupportedException();
    }
}

/*
 * Encodes a record as a .NET binary object graph in memory, which SaveReader can decode again.
 * Write starts the graph, WriteRoot walks SaveMembers.All, and the list and counter methods write
 * the nested objects. Throughout, a class is declared with its member names and types first, and
 * its values must then follow in exactly that order. Changing one side without the other makes the
 * file unreadable.
 */
using System.Diagnostics;

namespace Tautline.Game;

/// <summary>Turns a record into the bytes of a save file, with the standard layout of .NET's lists and dictionaries.</summary>
public sealed class SaveWriter
{
    private const string Library = "Tautline.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string Generic = "System.Collections.Generic";
    private const string KeyName = "Tautline.Game.ItemID";
    /// <summary>
    /// Each type argument has its own brackets inside the outer pair, because the assembly name
    /// within it contains commas.
    /// </summary>
    private const string KeyAndValue = $"[[{KeyName}, {Library}],[System.Int32, {SystemLibrary}]]";

    // A reader only takes it as a hint of how much room to make.
    private const int HashSize = 17;

    private static readonly NrbfType Root = NrbfType.GameClass("Tautline.Game.PlayerData");
    private static readonly NrbfType Key = NrbfType.GameClass(KeyName);
    private static readonly NrbfType Counters = NrbfType.SystemClass($"{Generic}.Dictionary`2{KeyAndValue}");
    private static readonly NrbfType Pair = NrbfType.SystemClass($"{Generic}.KeyValuePair`2{KeyAndValue}");
    private static readonly NrbfType Pairs = NrbfType.SystemClass($"{Pair.ClassName}[]");
    /// <summary>
    /// Declared without members, so nothing is written after its header.
    /// </summary>
    private static readonly NrbfType Comparer =
        NrbfType.SystemClass($"{Generic}.ObjectEqualityComparer`1[[{KeyName}, {Library}]]");

    /// <summary>
    /// Must stay below Counters: static fields are initialised from top to bottom, and TypeOf hands
    /// out Counters while this array is being built.
    /// </summary>
    private static readonly (string, NrbfType)[] RootMembers =
        [.. SaveMembers.All.Select(member => (member.Name, TypeOf(member)))];

    private readonly NrbfWriter nrbf;

    private SaveWriter(NrbfWriter nrbf) => this.nrbf = nrbf;

    /// <summary>
    /// Does not check the record itself; both callers in SaveSystem run SaveLimits.FindFault first.
    /// </summary>
    public static byte[] Write(PlayerData data)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        var nrbf = new NrbfWriter(output);
        nrbf.Graph(Library, id => new SaveWriter(nrbf).WriteRoot(id, data));
        return bytes.ToArray();
    }

    private static NrbfType TypeOf(SaveMember member) => member switch
    {
        SaveMember<bool> => NrbfType.Boolean,
        SaveMember<List<bool>> => ListOf<bool>(),
        SaveMember<List<int>> => ListOf<int>(),
        SaveMember<List<string>> => ListOf<string>(),
        SaveMember<Dictionary<ItemID, int>> => Counters,
        _ => throw new UnreachableException(),
    };

    /// <summary>
    /// For int this gives List`1[[System.Int32, mscorlib, ...]]. The argument is attributed to the
    /// system library, so T must be a type from there.
    /// </summary>
    private static NrbfType ListOf<T>() => NrbfType.SystemClass($"{Generic}.List`1[[{typeof(T).FullName}, {SystemLibrary}]]");

    /// <summary>
    /// Flags are written in place, while lists and counters go through Reference, which supplies
    /// the id for the nested object.
    /// </summary>
    private void WriteRoot(int rootId, PlayerData data)
    {
        nrbf.Class(rootId, Root, RootMembers);
        foreach (SaveMember member in SaveMembers.All)
        {
            switch (member)
            {
                case SaveMember<bool> flag:
                    nrbf.Value(flag.Field(data));
                    break;
                case SaveMember<List<bool>> list:
                    nrbf.Reference(id => WriteList(id, list.Field(data), NrbfType.Booleans, nrbf.Value));
                    break;
                case SaveMember<List<int>> list:
                    nrbf.Reference(id => WriteList(id, list.Field(data), NrbfType.Int32s, nrbf.Value));
                    break;
                case SaveMember<List<string>> list:
                    nrbf.Reference(id => WriteList(id, list.Field(data), NrbfType.Strings, nrbf.Value));
                    break;
                case SaveMember<Dictionary<ItemID, int>> counters:
                    nrbf.Reference(id => WriteCounters(id, counters.Field(data)));
                    break;
            }
        }
    }

    /// <summary>
    /// The array type must suit T, since the compiler does not tie the two together.
    /// </summary>
    private void WriteList<T>(int id, List<T> list, NrbfType array, Action<T> writeEntry)
    {
        nrbf.Class(id, ListOf<T>(), ("_items", array), ("_size", NrbfType.Int32), ("_version", NrbfType.Int32));
        nrbf.Reference(itemsId =>
        {
            // The array is made exactly as long as the list, so a list of 13 writes 13 entries and
            // a _size of 13, and the reader's cut at _size drops nothing.
            nrbf.SimpleArray(itemsId, array, list.Count);
            list.ForEach(writeEntry);
        });
        nrbf.Value(list.Count);
        // A constant for _version instead of the list's own count of changes, so that lists with
        // equal content do not differ here. SaveSystem skips the disk when the bytes are
        // unchanged.
        nrbf.Value(0);
    }

    private void WriteCounters(int id, Dictionary<ItemID, int> counters)
    {
        nrbf.Class(id, Counters,
            ("Version", NrbfType.Int32), ("Comparer", Comparer), ("HashSize", NrbfType.Int32), ("KeyValuePairs", Pairs));
        // These four values follow the order of the declaration above: Version, Comparer,
        // HashSize, KeyValuePairs.
        nrbf.Value(0);
        nrbf.Reference(comparerId => nrbf.Class(comparerId, Comparer));
        nrbf.Value(HashSize);
        nrbf.Reference(pairsId => WritePairs(pairsId, counters));
    }

    private void WritePairs(int id, Dictionary<ItemID, int> counters)
    {
        nrbf.ArrayOf(id, Pair, counters.Count);
        foreach ((ItemID key, int value) in counters)
        {
            // The key is a struct inside the pair, so its own header comes between the pair's
            // header and the numbers. A pair of gold and 250 becomes two headers, the number of
            // gold, then 250.
            nrbf.Struct(Pair, ("key", Key), ("value", NrbfType.Int32));
            nrbf.Struct(Key, ("value__", NrbfType.Int32));
            // The file holds the enum's number, not its name, so renumbering ItemID would give the
            // counters of existing saves to other keys.
            nrbf.Value((int)key);
            nrbf.Value(value);
        }
    }
}

using System.Formats.Nrbf;

namespace Tautline.Game;

/// <summary>Reads a save file from anywhere: no type that it names is created, and every length is bounded.</summary>
public static class SaveReader
{
    internal const int MostBytes = 64 * 1024;
    private const int MostEntries = 256;

    /// <exception cref="InvalidDataException">The file is damaged, is not a save, or holds values out of range.</exception>
    public static PlayerData Read(Stream file)
    {
        if (file.Length > MostBytes)
            throw new InvalidDataException("the file is too large");

        PlayerData data;
        try
        {
            data = ReadRoot(NrbfDecoder.DecodeClassRecord(file, leaveOpen: true));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage with a dozen kinds of exception, and all mean the same here.
            throw new InvalidDataException(error.Message, error);
        }

        return SaveLimits.FindFault(data) is { } fault ? throw new InvalidDataException(fault) : data;
    }

    private static PlayerData ReadRoot(ClassRecord root)
    {
        if (root.TypeName.Name != nameof(PlayerData))
            throw new InvalidDataException("the file holds something other than a player's progress");

        var data = new PlayerData();
        foreach (SaveMember member in SaveMembers.All)
        {
            switch (member)
            {
                case SaveMember<bool> flag:
                    flag.Field(data) = root.GetBoolean(member.Name);
                    break;
                case SaveMember<List<bool>> list:
                    list.Field(data) = ReadList<bool>(Child(root, member.Name));
                    break;
                case SaveMember<List<int>> list:
                    list.Field(data) = ReadList<int>(Child(root, member.Name));
                    break;
                case SaveMember<List<string>> list:
                    list.Field(data) = ReadList<string>(Child(root, member.Name));
                    break;
                case SaveMember<Dictionary<ItemID, int>> counters:
                    counters.Field(data) = ReadCounters(Child(root, member.Name));
                    break;
            }
        }

        return data;
    }

    private static List<T> ReadList<T>(ClassRecord list)
    {
        // The array is the list's whole capacity, so it may be longer than the list.
        T?[] items = ReadArray<T>(list, "_items");
        return [.. items[..list.GetInt32("_size")].Select(item => item ?? throw Malformed("_items"))];
    }

    private static Dictionary<ItemID, int> ReadCounters(ClassRecord dictionary) =>
        ReadArray<SerializationRecord>(dictionary, "KeyValuePairs")
            .Select(pair => pair as ClassRecord ?? throw Malformed("KeyValuePairs"))
            .ToDictionary(pair => (ItemID)Child(pair, "key").GetInt32("value__"), pair => pair.GetInt32("value"));

    // A few bytes can announce two thousand million nulls, so the length is checked before the array is made.
    private static T?[] ReadArray<T>(ClassRecord owner, string name) =>
        owner.GetArrayRecord(name) is SZArrayRecord<T> { Length: <= MostEntries } array
            ? array.GetArray()
            : throw Malformed(name);

    private static ClassRecord Child(ClassRecord owner, string name) => owner.GetClassRecord(name) ?? throw Malformed(name);

    private static InvalidDataException Malformed(string name) => new($"the member {name} is malformed");
}

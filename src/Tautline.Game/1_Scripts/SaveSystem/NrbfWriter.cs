using RecordType = System.Formats.Nrbf.SerializationRecordType;

namespace Tautline.Game;

/// <summary>How a class record declares one of its members.</summary>
internal readonly record struct NrbfType(NrbfType.Kinds Kind, byte Primitive = 0, string? ClassName = null)
{
    public static readonly NrbfType Boolean = new(Kinds.Primitive, 1);
    public static readonly NrbfType Int32 = new(Kinds.Primitive, 8);
    public static readonly NrbfType Booleans = Boolean with { Kind = Kinds.PrimitiveArray };
    public static readonly NrbfType Int32s = Int32 with { Kind = Kinds.PrimitiveArray };
    public static readonly NrbfType Strings = new(Kinds.StringArray);

    public enum Kinds : byte
    {
        Primitive = 0,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static NrbfType SystemClass(string name) => new(Kinds.SystemClass, ClassName: name);

    public static NrbfType GameClass(string name) => new(Kinds.Class, ClassName: name);
}

/// <summary>Writes those records of the binary format MS-NRBF that a save needs. Member values follow their record.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly Dictionary<string, int> describedClasses = [];
    private readonly Queue<(int Id, Action<int> Write)> referenced = [];
    private int lastId = LibraryId;

    /// <summary>Writes a whole stream: header, library, the root, every object referred to, and the end mark.</summary>
    public void Graph(string library, Action<int> writeRoot)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Record(RecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Record(RecordType.BinaryLibrary, LibraryId);
        output.Write(library);
        writeRoot(RootId);
        while (referenced.TryDequeue(out (int Id, Action<int> Write) next))
            next.Write(next.Id);
        Record(RecordType.MessageEnd);
    }

    /// <summary>Refers to an object that <paramref name="write"/> will write later, under the id it is given.</summary>
    public void Reference(Action<int> write)
    {
        Record(RecordType.MemberReference, ++lastId);
        referenced.Enqueue((lastId, write));
    }

    /// <summary>Begins a structure, which stands in place and has a negative id.</summary>
    public void Struct(NrbfType type, params (string Name, NrbfType Type)[] members) => Class(-++lastId, type, members);

    /// <summary>Begins an object. Only the first of its class spells out the members.</summary>
    public void Class(int id, NrbfType type, params (string Name, NrbfType Type)[] members)
    {
        if (!describedClasses.TryAdd(type.ClassName!, id))
        {
            Record(RecordType.ClassWithId, id, describedClasses[type.ClassName!]);
            return;
        }

        bool ours = type.Kind == NrbfType.Kinds.Class;
        Record(ours ? RecordType.ClassWithMembersAndTypes : RecordType.SystemClassWithMembersAndTypes, id);
        output.Write(type.ClassName!);
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)member.Type.Kind));
        Array.ForEach(members, member => TypeDetails(member.Type));
        if (ours)
            output.Write(LibraryId);
    }

    /// <summary>Begins an array of one dimension.</summary>
    public void ArrayOf(int id, NrbfType element, int length)
    {
        const byte SingleArray = 0;
        const int Rank = 1;
        Record(RecordType.BinaryArray, id);
        output.Write(SingleArray);
        output.Write(Rank);
        output.Write(length);
        output.Write((byte)element.Kind);
        TypeDetails(element);
    }

    /// <summary>Begins an array of booleans, integers or strings, which have records of their own.</summary>
    public void SimpleArray(int id, NrbfType array, int length)
    {
        bool strings = array == NrbfType.Strings;
        Record(strings ? RecordType.ArraySingleString : RecordType.ArraySinglePrimitive, id, length);
        TypeDetails(array);
    }

    public void Value(bool value) => output.Write(value);

    public void Value(int value) => output.Write(value);

    public void Value(string value)
    {
        Record(RecordType.BinaryObjectString, ++lastId);
        output.Write(value);
    }

    private void Record(RecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (int field in fields)
            output.Write(field);
    }

    private void TypeDetails(NrbfType type)
    {
        if (type.Kind is NrbfType.Kinds.Primitive or NrbfType.Kinds.PrimitiveArray)
            output.Write(type.Primitive);
        if (type.ClassName is not null)
            output.Write(type.ClassName);
        if (type.Kind == NrbfType.Kinds.Class)
            output.Write(LibraryId);
    }
}

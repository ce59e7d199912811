/*
 * Pairs a JsonElement with a path such as "rigs/fox.json $.bones[2].x", which grows as Find, Items
 * and Members step inward from the root that Read makes. Reading a value goes through Expect, so
 * one of the wrong kind ends in a ContentException with that path. Callers take required members
 * by the indexer and optional ones by Find.
 */
using System.Text.Json;

namespace Tautline.Engine.Storage;

/// <summary>A value of a JSON content file that knows where it stands, so that every complaint names the place.</summary>
internal readonly record struct JsonPlace(JsonElement Value, string Place)
{
    /// <summary>
    /// Tests the kind without a fault, for places that accept more than one form.
    /// </summary>
    public bool IsNumber => Value.ValueKind == JsonValueKind.Number;

    public bool IsNull => Value.ValueKind == JsonValueKind.Null;

    public float Number => Expect(JsonValueKind.Number).GetSingle();

    public string Text => Expect(JsonValueKind.String).GetString()!;

    public Vector2 Point => Items.ToArray() is [var x, var y] ? new Vector2(x.Number, y.Number) : throw Fault("expected [x, y]");

    public IEnumerable<JsonPlace> Items
    {
        get
        {
            // A lambda in a struct cannot capture this, hence the local copy.
            string place = Place;
            return Expect(JsonValueKind.Array).EnumerateArray().Select((item, i) => new JsonPlace(item, $"{place}[{i}]"));
        }
    }

    public IEnumerable<(string Name, JsonPlace Value)> Members
    {
        get
        {
            string place = Place;
            return Expect(JsonValueKind.Object).EnumerateObject()
                .Select(member => (member.Name, new JsonPlace(member.Value, $"{place}.{member.Name}")));
        }
    }

    public JsonPlace this[string name] => Find(name) ?? throw Fault($"\"{name}\" is missing");

    public static JsonPlace Read(string file)
    {
        try
        {
            // ReadText already throws a ContentException for a missing file, so only bad syntax
            // needs converting.
            return new JsonPlace(JsonElement.Parse(Content.ReadText(file)), $"{file} $");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    /// <summary>
    /// Null means that the member is absent. One written as null comes back as a place, so
    /// Find("r")?.Number faults on it instead of falling to a default.
    /// </summary>
    public JsonPlace? Find(string name) =>
        Expect(JsonValueKind.Object).TryGetProperty(name, out JsonElement member)
            ? new JsonPlace(member, $"{Place}.{name}")
            : null;

    /// <summary>
    /// An absent list reads as empty, but a value of another kind, null included, is a fault.
    /// </summary>
    public IEnumerable<JsonPlace> ItemsOf(string name) => Find(name)?.Items ?? [];

    public IEnumerable<(string Name, JsonPlace Value)> MembersOf(string name) => Find(name)?.Members ?? [];

    /// <summary>Rejects every other member, which is nearly always a slip of the pen.</summary>
    public JsonPlace Only(params string[] names)
    {
        foreach ((string name, JsonPlace member) in Members)
        {
            if (!names.Contains(name))
                throw member.Fault($"unknown; expected one of {string.Join(", ", names)}");
        }

        return this;
    }

    public ContentException Fault(string problem) => new(Place, problem);

    private JsonElement Expect(JsonValueKind kind) => Value.ValueKind == kind ? Value : throw Fault($"expected a JSON {kind}");
}

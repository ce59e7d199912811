using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tautline.Engine.Storage;

/// <summary>
/// Named values (bool, int, long, double, string, date-time) kept in a JSON file that is written on every change.
/// </summary>
public sealed class KeyValueStore(string path)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private JsonObject Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>The stored value, or <paramref name="fallback"/> when it is absent or of another type.</summary>
    public T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue value && value.TryGetValue(out T? stored) ? stored : fallback;

    public void Set(string key, bool value) => Store(key, value);

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, long value) => Store(key, value);

    public void Set(string key, double value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, DateTime value) => Store(key, value);

    private void Store(string key, JsonNode value)
    {
        // Parsed again so that it reads back now exactly as it will after a restart.
        JsonNode? stored = JsonNode.Parse(value.ToJsonString());
        if (JsonNode.DeepEquals(Values[key], stored))
            return;
        Values[key] = stored;
        SafeFile.TryWrite(path, Encoding.UTF8.GetBytes(Values.ToJsonString(Indented)));
    }

    private JsonObject Read()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: options) as JsonObject
                ?? throw new JsonException("not an object");
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            SafeFile.SetAside(path, error.Message);
            return [];
        }
    }
}

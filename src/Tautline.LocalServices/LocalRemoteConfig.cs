/*
 * Looks settings up in two layers: values from a JSON file that have been activated, then the
 * defaults given to SetDefaults. Fetch reads the file into a waiting set, and GetValue sees
 * nothing of it until Activate makes that set the active one. Both report back through desk.Later,
 * so a caller has to wait for the callback of Fetch before activating.
 */
using System.Text.Json;

namespace Tautline.LocalServices;

/// <summary>Fetches the remote settings from a JSON file. Whatever it leaves out has its default.</summary>
internal sealed class LocalRemoteConfig(Desk desk) : IRemoteConfig
{
    private static readonly TimeSpan Throttling = TimeSpan.FromHours(1);

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, JsonElement> fetched = [];
    private Dictionary<string, JsonElement> active = [];

    public FetchInfo LastFetch { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values) => defaults = values;

    public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onComplete) => desk.Later(() =>
    {
        // The throttled branch leaves the file unread and the waiting values as they were. Its
        // time lies an hour ahead: throttled at 12:00, it says 13:00.
        LastFetch = desk.Simulate.FetchThrottled
            ? new FetchInfo(FetchStatus.Throttled, Time.UtcNow + Throttling)
            : new FetchInfo(ReadFile(), Time.UtcNow);
        onComplete(LastFetch.Status == FetchStatus.Success ? FetchOutcome.Completed : FetchOutcome.Faulted);
    });

    public void Activate(Action onComplete) => desk.Later(() =>
    {
        active = fetched;
        onComplete();
    });

    /// <summary>
    /// Defaults serve absent names alone. A name that is active with the wrong type, such as the
    /// text "5" asked for as a LongValue, gives null.
    /// </summary>
    public object? GetValue(string name, EnumVariable kind) =>
        active.TryGetValue(name, out JsonElement value) ? Convert(value, kind) : defaults.GetValueOrDefault(name);

    private static object? Convert(JsonElement value, EnumVariable kind) => (kind, value.ValueKind) switch
    {
        (EnumVariable.BooleanValue, JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
        (EnumVariable.DoubleValue, JsonValueKind.Number) when value.TryGetDouble(out double number) => number,
        (EnumVariable.LongValue, JsonValueKind.Number) when value.TryGetInt64(out long whole) => whole,
        (EnumVariable.StringValue, JsonValueKind.String) => TextOf(value),
        _ => null,
    };

    // The parser lets a broken escape through and only complains when the text is asked for.
    private static string? TextOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private FetchStatus ReadFile()
    {
        string path = Desk.PathOf(DataFiles.RemoteConfig);
        try
        {
            // A missing file counts as an empty object, so the fetch succeeds and the defaults
            // apply after activation.
            string text = File.Exists(path) ? File.ReadAllText(path) : "{}";
            // A failed parse throws before the assignment, so the values fetched earlier survive
            // it.
            fetched = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, LocalSettings.Json)
                ?? throw new JsonException("not an object");
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Error($"{path} was ignored: {error.Message}");
            return FetchStatus.Error;
        }

        // An unknown name is logged but kept. SetDefaults has to come before the fetch, or each
        // name in the file is reported.
        foreach (string name in fetched.Keys.Where(name => !defaults.ContainsKey(name)))
            Log.Error($"{path}: nothing reads \"{name}\".");
        return FetchStatus.Success;
    }
}

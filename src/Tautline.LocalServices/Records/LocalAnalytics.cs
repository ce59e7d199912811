/*
 * Turns analytics events and user properties into JSON objects and appends them to the journal.
 * Both kinds pass through Send, which throws while BackendUnready is set, so callers should wait
 * until CheckDependencies hands them null, meaning ready.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tautline.LocalServices;

/// <summary>The analytics backend's stand-in, which writes to a journal.</summary>
internal sealed class LocalAnalytics(Desk desk, Journal journal) : IAnalyticsBackend
{
    public void CheckDependencies(Action<string?> onComplete) =>
        desk.Later(() => onComplete(desk.Simulate.BackendUnready ? "switched off in the settings" : null));

    public void LogEvent(string name, ReadOnlySpan<EventParameter> parameters)
    {
        var values = new JsonObject();
        // The indexer replaces, so when two parameters share a name the later value is the one
        // recorded.
        foreach (EventParameter parameter in parameters)
            values[parameter.Name] = JsonSerializer.SerializeToNode(parameter.Value);
        Send(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) => Send(new JsonObject { ["property"] = name, ["value"] = value });

    private void Send(JsonObject entry)
    {
        if (desk.Simulate.BackendUnready)
            throw new InvalidOperationException("The analytics backend is not ready.");
        journal.Append(entry);
    }
}

/*
 * Records attribution events and advert revenue as journal lines, and answers Start with a
 * conversion result after the desk's delay. While AttributionFails is set, Send drops entries
 * silently and the listener hears of a failure instead.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tautline.LocalServices;

/// <summary>The attribution's stand-in, which writes to a journal and finds that no campaign brought the player.</summary>
internal sealed class LocalAttribution(Desk desk, Journal journal) : IAttribution
{
    private const string InstallKey = "install";

    public string InstallId
    {
        get
        {
            // The number is drawn on the first read and kept in the desk's memory, so later reads
            // repeat it, for example "local-123456789".
            if (!desk.Memory.Has(InstallKey))
                desk.Memory.Set(InstallKey, "local-" + Rng.Cosmetic.Between(100_000_000, 999_999_999).ToText());
            return desk.Memory.Get(InstallKey, "local");
        }
    }

    public void Start(string devKey, string applicationId, IConversionListener listener)
    {
        Send(new JsonObject { ["started"] = applicationId, ["install"] = InstallId });
        desk.Later(() =>
        {
            // The switch is read when the answer is due, so a change made after Start still
            // decides the outcome.
            if (desk.Simulate.AttributionFails)
                listener.onConversionDataFail("switched off in the settings");
            else
                listener.onConversionDataSuccess("""{"status":"organic"}""");
        });
    }

    public void StartAdRevenue() => Send(new JsonObject { ["started"] = "ad revenue" });

    public void SendEvent(string name) => Send(new JsonObject { ["event"] = name });

    public void ReportAdRevenue(AdRevenue revenue) =>
        Send(new JsonObject { ["adRevenue"] = JsonSerializer.SerializeToNode(revenue, LocalSettings.Json) });

    public void WriteLog(string source, string text) => Log.Info($"Attribution {source}: {text}");

    private void Send(JsonObject entry)
    {
        if (!desk.Simulate.AttributionFails)
            journal.Append(entry);
    }
}

/*
 * Sends events and user properties to the analytics backend. The level, currency, advert and check
 * point methods only build a name and parameters, and end in the LogEvent that takes a parameter
 * list. That method and SetUserproperties call the backend through Guarded.Run, which turns an
 * exception into a log line. OnCreate sets Instance, so the component must have been created
 * before others use it.
 */
namespace Tautline.Game.Services;

/// <summary>The game's door to analytics. It may be used at any time: what the backend refuses is logged and dropped.</summary>
public sealed partial class AnalyticsManager(IAnalyticsBackend backend) : Component
{
    public static AnalyticsManager Instance = null!;

    public void LogEvent(string eventName, params EventParameter[] parameters) =>
        Guarded.Run(() => backend.LogEvent(eventName, parameters));

    public void LogEvent(string eventName, string paramName, string paramValue) =>
        LogEvent(eventName, [new(paramName, paramValue)]);

    /// <summary>
    /// The cases are tried in order: two empty texts send one empty placement, while "shop" with an
    /// empty error still sends both parameters.
    /// </summary>
    public void LogAdsEvent(string eventName, string placement, string error) => LogEvent(eventName, (placement, error) switch
    {
        ("", "") => [new("placement", "")],
        ("", _) => [],
        _ => [new("placement", placement), new("error", error)],
    });

    public void LogLevelStartEvent() => LogEvent(AnalyticsEvent.LEVEL_START);

    public void LogLevelStartEvent(int level) => LogEvent(AnalyticsEvent.LEVEL_START, [new("level", level)]);

    public void LogLevelCompleteEvent() => LogEvent(AnalyticsEvent.LEVEL_COMPLETE);

    public void LogLevelCompleteEvent(int level) => LogEvent(AnalyticsEvent.LEVEL_COMPLETE, [new("level", level)]);

    public void LogLevelFailEvent() => LogEvent(AnalyticsEvent.LEVEL_FAIL);

    public void LogLevelFailEvent(int level, int failCount) =>
        LogEvent(AnalyticsEvent.LEVEL_FAIL, [new("level", level), new("failcount", failCount)]);

    public void LogEarnVirtualCurrencyEvent(string currency, long value, string source) =>
        LogCurrency(AnalyticsEvent.EARN_VIRTUAL_CURRENCY, currency, value, new("source", source));

    public void LogSpendVirtualCurrencyEvent(string currency, long value, string itemName) =>
        LogCurrency(AnalyticsEvent.SPEND_VIRTUAL_CURRENCY, currency, value, new("item_name", itemName));

    /// <summary>
    /// The check point becomes part of the event name, not a parameter: "3" is logged as
    /// "check_point3".
    /// </summary>
    public void LogEventCheckPoint(string checkPoint) => LogEvent("check_point" + checkPoint);

    public void SetUserproperties(string nameP, string valP)
    {
        // Logged before the call, so the attempt shows up even when the backend throws.
        Log.Info("SetUserproperties:" + nameP + "-" + valP);
        Guarded.Run(() => backend.SetUserProperty(nameP, valP));
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Keeps the parameters of earning and spending alike; only the last differs, "source" for the
    /// one and "item_name" for the other.
    /// </summary>
    private void LogCurrency(string eventName, string currency, long value, EventParameter cause) =>
        LogEvent(eventName, [new("virtualCurrencyName", currency), new("value", value), cause]);
}

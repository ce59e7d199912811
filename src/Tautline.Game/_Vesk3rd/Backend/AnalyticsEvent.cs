/*
 * Holds the texts that AnalyticsManager's level and currency methods send as event names, so
 * changing one renames the event in the backend.
 */
namespace Tautline.Game.Services;

/// <summary>The names of the standard analytics events.</summary>
public static class AnalyticsEvent
{
    public const string LEVEL_START = "level_start";
    public const string LEVEL_COMPLETE = "level_complete";
    public const string LEVEL_FAIL = "level_fail";
    public const string EARN_VIRTUAL_CURRENCY = "earn_virtual_currency";
    public const string SPEND_VIRTUAL_CURRENCY = "spend_virtual_currency";
}

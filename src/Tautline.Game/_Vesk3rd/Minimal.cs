/*
 * Offers adverts and analytics that use no outside service: calls with a callback run it at once,
 * and the others do nothing.
 */
namespace Tautline.Game.Services;

/// <summary>Grants every reward at once and shows nothing.</summary>
public sealed class AdsManager
{
    public static AdsManager Instance { get; } = new();

    /// <summary>
    /// The callback runs before this returns, so the caller's own state must be ready beforehand.
    /// </summary>
    public void ShowRewarded(Action callBack, string placement) => callBack();

    public void ShowInterstitial(Action actionDone, string placement, bool ignoreCapping) => actionDone();

    public void ShowBanner() { }

    public void ShowAOA(bool isFirstTime) { }
}

public sealed class DirectAdsManager
{
    public static DirectAdsManager Instance { get; } = new();

    public void ShowBanner() { }
}

public sealed class AnalyticsManager
{
    public static AnalyticsManager Instance { get; } = new();

    public void LogEvent(string eventName, string paramName, string paramValue) { }
}

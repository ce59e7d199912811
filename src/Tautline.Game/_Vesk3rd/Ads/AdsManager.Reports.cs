/*
 * Sends advert events to both analytics and attribution. ReportStep passes on the stages of a show
 * request, while ReportRevenue is bound to the mediation's RevenuePaid event and builds both
 * reports from one list of details.
 */
using System.Globalization;

namespace Tautline.Game.Services;

// What the facade tells analytics and attribution.
public sealed partial class AdsManager
{
    /// <summary>
    /// The same step goes out under two names: "inters_displayed" reaches attribution as
    /// "af_inters_displayed" and analytics unchanged, together with the placement.
    /// </summary>
    private void ReportStep(string step, string placement)
    {
        platform.Attribution.SendEvent("af_" + step);
        AnalyticsManager.Instance.LogAdsEvent(step, placement, "");
    }

    private void ReportRevenue(AdInfo ad)
    {
        EventParameter[] details =
        [
            new("ad_platform", mediation.PlatformName),
            new("ad_source", ad.Network),
            new("ad_unit_name", ad.UnitId),
            new("ad_format", ad.Format),
            new("placement", ad.Placement),
            new("value", ad.Revenue),
            new("currency", AdInfo.Currency),
        ];
        AnalyticsManager.Instance.LogEvent("ad_impression", details);

        // Names in the list above must stay unique, since ToDictionary throws on a duplicate key.
        // The invariant culture keeps a value such as 0.0125 from being written with a decimal
        // comma on some devices.
        var texts = details.ToDictionary(pair => pair.Name, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!);
        var revenue = new AdRevenue(ad.Network, mediation.PlatformName, ad.Revenue, AdInfo.Currency, texts);
        platform.Attribution.ReportAdRevenue(revenue);
    }
}

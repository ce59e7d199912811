namespace Tautline.Game.Services;

/// <summary>The keys and unit ids under which the outside knows the game, and what to do when an advert is not ready.</summary>
public sealed record PublisherSettings
{
    public string ApplicationId { get; set; } = "tautline";

    public string MediationSdkKey { get; set; } = "placeholder-sdk-key";

    public string AttributionDevKey { get; set; } = "";

    public string TestDeviceId { get; set; } = "placeholder-device";

    public string BannerUnitId { get; set; } = "mediated-banner";

    public string InterstitialUnitId { get; set; } = "mediated-interstitial";

    public string RewardedUnitId { get; set; } = "mediated-rewarded";

    public string MrecUnitId { get; set; } = "mediated-rectangle";

    public string DirectBannerUnitId { get; set; } = "direct-banner";

    public string DirectInterstitialUnitId { get; set; } = "direct-interstitial";

    public string DirectRewardedUnitId { get; set; } = "direct-rewarded";

    public string AppOpenUnitId { get; set; } = "direct-app-open";

    public string NativeUnitId { get; set; } = "direct-native";

    /// <summary>Off as shipped: a request that neither network can serve would never be answered.</summary>
    public bool InterstitialBackfill { get; set; }

    public bool RewardedBackfill { get; set; } = true;

    public bool FakeInterstitial { get; set; }
}

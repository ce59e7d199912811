/*
 * Assembles the object that carries remote configuration, analytics, attribution, notifications
 * and adverts, all fed from one Platform. For returns a template, so nothing is created until that
 * template is applied to a root. It then adds the components in a fixed order: remote
 * configuration with its defaults comes first, adverts come near the end, and the offline panel
 * last. Values that differ between builds, such as keys and advert units, come from the platform's
 * settings; the rest are written here.
 */
using Tautline.Game.Services;
using Vesk.Ads;
using static Tautline.Game.Services.EnumRemoteVarible;

namespace Tautline.Game.Templates;

/// <summary>The long-lived object that carries the publisher services, with the values that they ship with.</summary>
public static class ServicesTemplate
{
    private static readonly NotificationConfig Reminders = new(
    [
        new("The towers are ticking", "The guards have wound themselves up again. Come and unwind them."),
        new("Your spool is full", "A fresh length of silk is waiting for its first cast."),
        new("One more floor?", "The next level is only a thread away."),
        new("A challenge has arrived", "Two rivals are waiting for you in the duel."),
        new("Mind the cameras", "There is a mission that calls for a quiet acrobat."),
        new("Something new to wear", "Win a few levels and try on another skin."),
        new("The great machines stir", "Somebody ought to throw a spanner in their works."),
        new("Strength in numbers", "Start small, strike in the right order, finish mighty."),
    ]);

    /// <summary>
    /// The platform is captured, while its settings are read each time the template runs.
    /// </summary>
    public static Template For(Platform platform) => root =>
    {
        // The same path under which the template is registered, so the object can be found by that
        // name.
        root.Name = Bootstrapper3rd.TemplatePath;
        PublisherSettings settings = platform.Settings;
        // Goes in ahead of the advert components, which consult the remote values.
        root.Add(new RemoteConfigControl(platform.RemoteConfig) { _remoteVariableInfoSO = RemoteDefaults(settings) });
        root.Add(new AnalyticsManager(platform.Backend));
        root.Add(new BackendManager(platform.Backend));
        root.Add(new AttributionManager(platform.Attribution, settings.ApplicationId) { devKey = settings.AttributionDevKey });
        root.Add(new InAppReview(platform.AppStore, settings.ApplicationId));
        root.Add(new NotificationHelper(platform.Notifications));
        root.Add(new NotificationManager { _data = Reminders });
        AddAdverts(root, platform);
        ServicePanels.Offline(root, platform.Device);
    };

    private static void AddAdverts(SceneObject root, Platform platform)
    {
        PublisherSettings settings = platform.Settings;

        // Started first, so that a player who consented earlier has the networks initialising before any advert is asked for.
        root.Add(new AdsStartupController(platform.AdNetwork, settings.TestDeviceId)
        {
            _consentController = root.Add(new AdsConsentController(platform.Consent)),
        });
        // The manager has to be on the root first, since the frame is built under its object. Its
        // panel and close button are therefore still unset while Add runs, and are filled in right
        // after.
        ServicePanels.FakeInterstitial(root.Add(new AdsManager(platform)
        {
            _typeAds = TypeAds.Banner | TypeAds.Inters | TypeAds.Rewarded | TypeAds.Mrec | TypeAds.AOA,
            _isShowBannerOnLoad = true,
            _isUseDirectIntersBackFill = settings.InterstitialBackfill,
            _isUseDirectRewardBackFill = settings.RewardedBackfill,
            _isShowMRECWhenIntersFailed = settings.FakeInterstitial,
        }));
        // AdsManager shows the app-open advert through this component's static instance, so it
        // must be in place before the first call to ShowAOA.
        root.Add(new DirectAOAManager(platform.AdNetwork));
        // The rewarded unit is taken straight from the settings, whereas the direct interstitial
        // and banner units are listed among the remote defaults.
        root.Add(new DirectAdsManager(platform.AdNetwork)
        {
            RewardedAdUnitId = settings.DirectRewardedUnitId,
            _bannerCollapsible = root.Add(new DirectBannerLoader(platform.AdNetwork) { _isCollapsible = true }),
        });
    }

    /// <summary>
    /// The keys that AdsManager compares with elapsed time are in seconds and read with GetLong,
    /// hence the L. With these values, coming back after 30 seconds away is long enough, provided
    /// that 180 have passed since the last app-open advert closed. The switch open_ad_on_off ships
    /// as false and is weighed on that path too.
    /// </summary>
    private static RemoteVariableInfoSO RemoteDefaults(PublisherSettings settings) => new(
    [
        new(open_ad_on_off, false),
        new(inter_ad_on_off, true),
        new(mrec_ad_on_off, false),
        new(banner_ad_on_off, false),
        new(native_ad_on_off, false),
        new(offline_play_on_off, false),
        new(inter_ad_capping_time, 180L),
        new(open_ad_capping_time, 180L),
        new(time_pause_to_show_AOA, 30L),
        new(level_show_rate, 5L),
        new(time_refresh_banner, 30L),
        new(OPEN_AD_UNIT_ID, settings.AppOpenUnitId),
        new(NATIVE_AD_UNIT_ID, settings.NativeUnitId),
        new(MREC_AD_UNIT_ID, settings.MrecUnitId),
        new(INTER_IMAGE_AD_UNIT_ID, settings.DirectInterstitialUnitId),
        new(BANNER_AD_UNIT_ID_COLLAPSIBLE, settings.DirectBannerUnitId),
    ]);
}

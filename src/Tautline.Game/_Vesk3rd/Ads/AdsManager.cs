namespace Tautline.Game.Services;

[Flags]
public enum TypeAds
{
    Banner = 1,
    Inters = 2,
    Rewarded = 4,
    Mrec = 8,
    AOA = 16,
}

/// <summary>The one door through which the game asks for adverts. Here are its set-up and what all formats share.</summary>
public sealed partial class AdsManager(Platform platform) : Component
{
    private const string LaunchesKey = "CountOpenGame";
    private const string RemoveAdsKey = "IsRemoveAds";
    private const float LoadDelay = 0.5f;
    private const int LongestRetryPower = 6;

    // So long before the launch that the first interstitial is never capped.
    private const float NeverClosed = -999;

    public static AdsManager Instance = null!;

    public TypeAds _typeAds;

    private readonly IMediation mediation = platform.Mediation;
    private readonly PublisherSettings settings = platform.Settings;

    /// <summary>The capping clock: the real time at which the last full-screen advert closed.</summary>
    private float _timeCloseAds;
    private bool formatsAreSetUp;

    public int CountOpenGame
    {
        get => ServiceStore.Values.Get(LaunchesKey, 0);
        private set => ServiceStore.Values.Set(LaunchesKey, value);
    }

    private static RemoteConfigControl Remote => RemoteConfigControl.Instance;

    /// <summary>Until consent allows it, no source of adverts is started and no advert is loaded or shown.</summary>
    private static bool MayRequestAds => AdsConsentController.Instance.CanRequestAds;

    public bool IsRemoveAds() => ServiceStore.Values.Get(RemoveAdsKey, false);

    public void RemoveAds() => ServiceStore.Values.Set(RemoveAdsKey, true);

    public void ResetRemoveAds() => ServiceStore.Values.Set(RemoveAdsKey, false);

    /// <summary>
    /// True when this format's remote switch is on, the player has not had adverts removed, and consent allows adverts to be
    /// asked for at all.
    /// </summary>
    public bool Allows(EnumRemoteVarible formatSwitch) => MayRequestAds && !IsRemoveAds() && Remote.GetBool(formatSwitch);

    public void Init() => mediation.Initialize();

    /// <summary>A connection that comes back while consent is still awaited starts nothing.</summary>
    public void TryToReInit()
    {
        if (CheckInternet() && MayRequestAds && !mediation.IsInitialized)
            Init();
    }

    public bool CheckInternet() => platform.Device.IsNetworkReachable;

    public void ShowMessage(string msg) => platform.Device.ShowToast(msg);

    protected override void OnCreate()
    {
        Instance = this;
        mediation.Initialized += OnMediationInitialized;
        mediation.Identify(settings.MediationSdkKey, platform.Attribution.InstallId);
    }

    protected override void Start()
    {
        _timeCloseAds = NeverClosed;
        CountOpenGame++;
        _isCanShowAOAWhenBackToGame = true;
        if (IsCanShowAOA())
            DirectAOAManager.I.LoadAd();
    }

    private static float RetryDelay(int failures) => 1 << Math.Min(LongestRetryPower, failures);

    private void OnMediationInitialized()
    {
        Log.Info("Mediation is initialized.");

        // A retried start-up initialises twice, and handlers bound twice would count every advert twice.
        if (formatsAreSetUp)
            return;
        formatsAreSetUp = true;

        AttributionManager.Instance.Init();
        platform.Attribution.StartAdRevenue();
        mediation.RevenuePaid += ReportRevenue;
        if (_typeAds.HasFlag(TypeAds.Inters))
            SetUpInterstitial();
        if (_typeAds.HasFlag(TypeAds.Rewarded))
            SetUpRewarded();
        if (_typeAds.HasFlag(TypeAds.Banner))
            this.Invoke(LoadDelay, SetUpBanner);
        if (_typeAds.HasFlag(TypeAds.Mrec))
            this.Invoke(LoadDelay, SetUpMrec);
    }

    private void RestartCapping() => _timeCloseAds = Time.RealSinceStart;

    private Action ThenRestartCapping(Action callback) => callback + RestartCapping;
}

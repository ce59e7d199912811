/*
 * Keeps an interstitial slot and a rewarded slot for requests the mediation could not fill, and
 * connects the collapsible banner's events. OnCreate builds the slots, Start reads the remote unit
 * ids, and Init, called once the network is ready, opens the way for loading. A show request
 * stores its callback and then goes through ShowOrLoad, which either shows the advert or loads one
 * for a later request.
 */
namespace Tautline.Game.Services;

/// <summary>The direct network's part: the collapsible banner, and backfill when the mediation has nothing ready.</summary>
public sealed partial class DirectAdsManager(IAdNetwork network) : Component
{
    public static DirectAdsManager Instance = null!;

    private DirectAdSlot _interstitialAd = null!;
    private DirectAdSlot _rewardedAd = null!;
    private Action? _callBackCloseInters;
    private Action? callBackReward;
    private string InterstitialAdUnitId = "";
    private bool _isInitialized;

    public required string RewardedAdUnitId { get; init; }

    internal IAdNetwork Network => network;

    public void Init()
    {
        // A second pass would bind the banner handlers twice, and each answer would then be
        // handled twice.
        if (_isInitialized)
            return;
        // Raised before LoadInterstitial, which does nothing while it is false.
        _isInitialized = true;
        Time.Scale = 1;
        _bannerCollapsible.OnLoadFail += OnBannerLoadFail;
        _bannerCollapsible.OnLoadSuccess += OnBannerLoadSuccess;
        Log.Info("REQUEST ADS");
        LoadInterstitial();
        DirectAOAManager.I.LoadAd();
    }

    public bool IsCanShowInterstitial() => _interstitialAd.CanShow;

    /// <summary>With no advert ready, one is loaded for next time and the callback never runs.</summary>
    public void ShowInterstitial(Action callBackClose)
    {
        // A request that found nothing ready leaves its callback here until the next request
        // replaces it.
        _callBackCloseInters = callBackClose;
        ShowOrLoad(_interstitialAd, LoadInterstitial);
    }

    /// <inheritdoc cref="ShowInterstitial"/>
    public void ShowRewarded(Action callBack)
    {
        callBackReward = callBack;
        ShowOrLoad(_rewardedAd, LoadRewarded);
    }

    protected override void OnCreate()
    {
        Instance = this;
        _rewardedAd = new DirectAdSlot(network, AdFormat.Rewarded, "Rewarded ad") { OnRewarded = OnRewarded };
        _interstitialAd = new DirectAdSlot(network, AdFormat.Interstitial, "Interstitial ad")
        {
            OnClosed = () => Callbacks.RunOnce(ref _callBackCloseInters),
        };
    }

    protected override void Start()
    {
        // Start has to run before Init, since the first interstitial load uses this id.
        InterstitialAdUnitId = RemoteConfigControl.Instance.GetText(EnumRemoteVarible.INTER_IMAGE_AD_UNIT_ID);
        _bannerCollapsible.SetID(RemoteConfigControl.Instance.GetText(EnumRemoteVarible.BANNER_AD_UNIT_ID_COLLAPSIBLE));
    }

    private static void ShowOrLoad(DirectAdSlot ad, Action load)
    {
        if (ad.CanShow)
        {
            ad.Show();
            return;
        }

        load();
        ad.ReportNotReady();
    }

    private void LoadInterstitial()
    {
        if (_isInitialized)
            _interstitialAd.Load(InterstitialAdUnitId);
    }

    /// <summary>
    /// Init loads no rewarded advert, so the first ShowRewarded finds the slot empty and this load
    /// serves a later one.
    /// </summary>
    private void LoadRewarded()
    {
        if (_isInitialized)
            _rewardedAd.Load(RewardedAdUnitId);
    }

    private void OnRewarded(AdReward reward)
    {
        // Run on the reward and not on closing, so an advert that is abandoned early grants
        // nothing.
        Callbacks.RunOnce(ref callBackReward);
        Log.Info($"Rewarded ad granted a reward: {reward.Amount.ToText()} {reward.Type}");
    }
}

/*
 * Decides for each interstitial request whether to run the caller's action at once, show the
 * mediated advert or fall back. A request passes the remote switch, then the capping and
 * remove-ads test, then readiness. When the mediated advert is shown, the action waits in
 * _callBackInters until the close or failed-open event reaches FinishInterstitial, which also
 * schedules the next load. SetUpInterstitial must have run before an advert can be ready.
 */
namespace Tautline.Game.Services;

// Interstitials: capping, the mediated advert, and the fallbacks when it is not ready.
public sealed partial class AdsManager
{
    public bool _isUseDirectIntersBackFill;
    public bool _isShowMRECWhenIntersFailed;

    private IFullScreenAd? interstitial;
    private Action? _callBackInters;
    private int _interstitialRetryAttempt;
    private string _intersPlacement = "";

    /// <summary>
    /// Reaching the limit exactly counts as passed: with a capping time of 30 and a close at 100, a
    /// request at 129 is refused and one at 130 goes through.
    /// </summary>
    private bool CappingHasPassed =>
        Time.RealSinceStart >= _timeCloseAds + Remote.GetLong(EnumRemoteVarible.inter_ad_capping_time);

    /// <summary>Runs <paramref name="actionDone"/> when the advert has closed, or at once when none is shown.</summary>
    public void ShowInterstitial(Action actionDone, string placement, bool ignoreCapping)
    {
        if (!Remote.GetBool(EnumRemoteVarible.inter_ad_on_off))
        {
            actionDone();
            return;
        }

        _intersPlacement = placement;
        ReportStep("inters_call_show", placement);
        // ignoreCapping lifts only the time limit. A player who has had adverts removed still goes
        // straight to actionDone.
        if (!(ignoreCapping || CappingHasPassed) || IsRemoveAds())
        {
            _isCanShowAOAWhenBackToGame = true;
            actionDone();
            return;
        }

        ReportStep("inters_passed_capping_time", placement);
        if (interstitial is not { IsReady: true })
        {
            FallBack(actionDone);
            return;
        }

        ReportStep("inters_available", placement);
        Log.Info("ad ready, show ad");
        _isCanShowAOAWhenBackToGame = false;
        // Stored before Show because the close and failed-open handlers take the action from this
        // field.
        _callBackInters = actionDone;
        interstitial.Show();
    }

    private void FallBack(Action actionDone)
    {
        LoadInterstitial();
        _isCanShowAOAWhenBackToGame = true;
        if (_isUseDirectIntersBackFill)
        {
            DirectAdsManager.Instance.ShowInterstitial(ThenRestartCapping(actionDone));
            return;
        }

        // The action runs before the fake interstitial opens, so the pause and the modal panel set
        // there come after whatever the action does to them.
        actionDone();
        if (_isShowMRECWhenIntersFailed)
            ShowIntersFake();
    }

    private void SetUpInterstitial()
    {
        interstitial = mediation.CreateFullScreen(AdFormat.Interstitial, settings.InterstitialUnitId);
        interstitial.Loaded += _ => _interstitialRetryAttempt = 0;
        // The counter rises before the delay is computed, so failures in a row wait 2, 4, 8, 16,
        // 32 and then 64 for the sixth and later ones. A successful load sets it back to 0.
        interstitial.LoadFailed += _ => this.Invoke(RetryDelay(++_interstitialRetryAttempt), LoadInterstitial);
        interstitial.Opened += () => ReportStep("inters_displayed", _intersPlacement);
        interstitial.OpenFailed += _ => FinishInterstitial();
        interstitial.Closed += OnInterstitialClosed;
        LoadInterstitial();
    }

    private void LoadInterstitial()
    {
        Log.Info("Load Full Ads");
        if (interstitial is { IsReady: true })
            Log.Info("Load Full Ads - AdsIsReady - Not Load");
        else
            interstitial?.Load();
    }

    private void OnInterstitialClosed()
    {
        // The clock restarts only while an action is still pending. If a failed open has already
        // consumed it, a close event that follows does not count as an advert seen.
        if (_callBackInters is not null)
            RestartCapping();
        FinishInterstitial();
    }

    private void FinishInterstitial()
    {
        _isCanShowAOAWhenBackToGame = true;
        this.Invoke(LoadDelay, LoadInterstitial);
        Callbacks.RunOnce(ref _callBackInters);
    }
}

/*
 * Shows a rewarded advert from the mediation, or from the direct network when backfill is enabled
 * and the mediation has none ready. The caller's callback waits in _callBackReward and is run by
 * the reward event, not by the close event. Closing restarts the capping clock that interstitials
 * obey and schedules the next load, while a failed open only schedules the load.
 */
namespace Tautline.Game.Services;

// Rewarded adverts, to which neither the capping nor the remove-ads flag applies.
public sealed partial class AdsManager
{
    public bool _isUseDirectRewardBackFill;

    private IFullScreenAd? rewarded;
    private Action? _callBackReward;
    private int _rewardedRetryAttempt;
    private string _rewardPlacement = "";

    /// <summary>Runs <paramref name="callBack"/> once if the player earns the reward, and otherwise never.</summary>
    public void ShowRewarded(Action callBack, string placement)
    {
        _rewardPlacement = placement;
        _isCanShowAOAWhenBackToGame = false;
        ReportStep("rewarded_call_show", placement);
        if (rewarded is { IsReady: true })
        {
            ReportStep("rewarded_available", placement);
            // Replaces any callback left behind by an earlier advert that closed without a reward,
            // so that one cannot run for this advert.
            _callBackReward = callBack;
            rewarded.Show();
        }
        else if (_isUseDirectRewardBackFill)
        {
            // Here the capping restarts after the callback, as part of the same combined action,
            // because the direct advert does not raise this class's Closed handlers.
            DirectAdsManager.Instance.ShowRewarded(ThenRestartCapping(callBack));
        }
    }

    private void SetUpRewarded()
    {
        rewarded = mediation.CreateFullScreen(AdFormat.Rewarded, settings.RewardedUnitId);
        rewarded.Loaded += _ => OnRewardedLoaded();
        rewarded.LoadFailed += _ => this.Invoke(RetryDelay(++_rewardedRetryAttempt), LoadRewardedAd);
        rewarded.Opened += () => ReportStep("rewarded_ad_displayed", _rewardPlacement);
        rewarded.OpenFailed += _ => FinishRewarded();
        rewarded.Clicked += () => Log.Info("Rewarded ad clicked");
        rewarded.Rewarded += _ => OnRewardReceived();
        // Handlers run in the order they are added, so the clock restarts before FinishRewarded
        // schedules the next load.
        rewarded.Closed += RestartCapping;
        rewarded.Closed += FinishRewarded;
        this.Invoke(LoadDelay, LoadRewardedAd);
    }

    private void LoadRewardedAd() => rewarded?.Load();

    private void OnRewardedLoaded()
    {
        Log.Info("Rewarded ad loaded");
        _rewardedRetryAttempt = 0;
    }

    private void OnRewardReceived()
    {
        // The field is emptied before the callback runs, so a repeated reward event finds nothing
        // to run, and the callback may itself ask for another rewarded advert.
        Callbacks.RunOnce(ref _callBackReward);
        _isCanShowAOAWhenBackToGame = true;
        ReportStep("rewarded_ad_completed", _rewardPlacement);
    }

    private void FinishRewarded()
    {
        _isCanShowAOAWhenBackToGame = true;
        this.Invoke(LoadDelay, LoadRewardedAd);
    }
}

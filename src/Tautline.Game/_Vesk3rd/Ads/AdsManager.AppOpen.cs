namespace Tautline.Game.Services;

// When the app-open advert may show: at a launch that is not the first, and on coming back to the game.
public sealed partial class AdsManager
{
    private DateTime _timeStartPause;

    /// <summary>False while a full-screen request is under way, so that coming back from one advert brings no other.</summary>
    private bool _isCanShowAOAWhenBackToGame;

    public DateTime TimeCloseAOA { get; set; }

    public bool IsCanShowAOA() => Allows(EnumRemoteVarible.open_ad_on_off) && _isCanShowAOAWhenBackToGame;

    /// <summary>
    /// The remote switch is weighed before the load at start-up and on coming back, not here: the advert that the direct
    /// network loads on its own may still greet a launch. A player who has had adverts removed never sees one.
    /// </summary>
    public void ShowAOA(bool isFirstTime)
    {
        bool isDue = isFirstTime ? CountOpenGame > 1 : HasPassed(EnumRemoteVarible.open_ad_capping_time, since: TimeCloseAOA);
        if (isDue && !IsRemoveAds())
            DirectAOAManager.I.ShowAd();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            _timeStartPause = Time.UtcNow;
        else if (IsCanShowAOA() && HasPassed(EnumRemoteVarible.time_pause_to_show_AOA, since: _timeStartPause))
            ShowAOA(isFirstTime: false);
    }

    private static bool HasPassed(EnumRemoteVarible seconds, DateTime since) =>
        (Time.UtcNow - since).TotalSeconds >= Remote.GetLong(seconds);
}

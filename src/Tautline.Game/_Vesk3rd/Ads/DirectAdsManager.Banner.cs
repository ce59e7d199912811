namespace Tautline.Game.Services;

// The collapsible banner, which takes the mediated banner's place for a few seconds after each request.
public sealed partial class DirectAdsManager
{
    private const float CollapsibleSeconds = 6;

    // A period of nothing would start each request before the last was answered.
    private const long ShortestRefresh = 1;

    public DirectBannerLoader _bannerCollapsible = null!;

    private Routine? requestLoop;

    // Kept apart from the request loop: a screen that asks again must not strand the collapsible banner on screen.
    private Routine? collapsibleTimer;
    private bool _isBannerShowing;
    private bool _isCollapsibleShow;

    private static bool IsPlaying => GameManager.instance.Exists() && GameManager.instance.state == GameState.Playing;

    /// <summary>Answers can arrive between two loads of the game scene, when there is no game manager to ask.</summary>
    private bool ScreenTakesCollapsible =>
        _isBannerShowing
        && GameManager.instance.Exists()
        && !IsPlaying
        && GameManager.instance.showBannerCollapsibleGameFree != ShowBannerCollapsibleGameFree.None;

    public void ShowBanner()
    {
        _isBannerShowing = true;
        ReloadBanner();
    }

    public void ReloadBanner()
    {
        if (!_isBannerShowing)
            return;
        requestLoop?.Stop();
        requestLoop = StartRoutine(RequestBanners());
    }

    public void HideBanner()
    {
        requestLoop?.Stop();
        collapsibleTimer?.Stop();
        _isCollapsibleShow = false;
        _bannerCollapsible.HideBanner();
        AdsManager.Instance.HideBanner();
        _isBannerShowing = false;
    }

    private IEnumerator<Wait> RequestBanners()
    {
        while (!_isInitialized)
            yield return Wait.Frame;
        while (true)
        {
            _bannerCollapsible.LoadBanner();
            if (_isCollapsibleShow)
                _bannerCollapsible.ShowBanner();
            long period = RemoteConfigControl.Instance.GetLong(EnumRemoteVarible.time_refresh_banner);
            yield return Wait.Seconds(Math.Max(ShortestRefresh, period));
        }
    }

    private void OnBannerLoadSuccess()
    {
        if (!ScreenTakesCollapsible)
            return;
        collapsibleTimer?.Stop();
        collapsibleTimer = StartRoutine(ShowCollapsibleForAWhile());
    }

    private void OnBannerLoadFail()
    {
        if (!ScreenTakesCollapsible)
            return;
        _isCollapsibleShow = false;
        _bannerCollapsible.HideBanner();
        AdsManager.Instance.ShowBanner();
    }

    private IEnumerator<Wait> ShowCollapsibleForAWhile()
    {
        _isCollapsibleShow = true;
        AdsManager.Instance.HideBanner();
        _bannerCollapsible.ShowBanner();

        // Play that starts within the six seconds takes the bottom of the screen back at once.
        float end = Time.Now + CollapsibleSeconds;
        while (Time.Now < end && !IsPlaying)
            yield return Wait.Frame;
        _isCollapsibleShow = false;
        _bannerCollapsible.DestroyBanner();
        AdsManager.Instance.ShowBanner();
    }
}

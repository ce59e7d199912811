/*
 * Manages the lifetime of one adaptive banner view, which is created on the first permitted load
 * and reused until DestroyBanner. DirectAdsManager sets the id, asks for loads and decides in its
 * load handlers whether the view appears. Loading always leaves the view hidden, so ShowBanner
 * must be called for it to be seen.
 */
namespace Tautline.Game.Services;

/// <summary>One banner view of the direct network, at the bottom of the screen.</summary>
public sealed class DirectBannerLoader(IAdNetwork network) : Component
{
    public bool _isCollapsible;

    private string _bannerAdUnitId = "";
    private IAdView? _bannerView;

    public event Action? OnLoadFail;

    public event Action? OnLoadSuccess;

    public event Action? OnClose;

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// The id is read when a view is created, so a new one does not affect a view that already
    /// exists.
    /// </summary>
    public void SetID(string id) => _bannerAdUnitId = id;

    public void CreateBannerView()
    {
        Log.Info("Creating banner view : " + _bannerAdUnitId);
        // Removes any earlier view first, so that replacing the field does not leave one on screen
        // without an owner.
        DestroyBanner();
        _bannerView = network.CreateAdaptiveBanner(_bannerAdUnitId, AdPosition.BottomCenter);
        DirectAdSlot.LogEvents(_bannerView, "Banner view");
        _bannerView.Loaded += OnLoaded;
        _bannerView.LoadFailed += _ => OnLoadFail?.Invoke();
        _bannerView.Closed += () => OnClose?.Invoke();
        Log.Info("Banner view created.");
    }

    public void LoadBanner()
    {
        // When banners are not allowed, neither load event is raised and an existing view stays as
        // it is.
        if (!AdsManager.Instance.Allows(EnumRemoteVarible.banner_ad_on_off))
            return;
        if (_bannerView is null)
            CreateBannerView();
        // The extra has to be in place before Load, as it is part of the request.
        if (_isCollapsible)
            _bannerView!.Extras["collapsible"] = "bottom";
        Log.Info("Loading banner ad.");
        // Cleared before Load, so an answer that arrives within the call is not overwritten.
        IsLoaded = false;
        _bannerView!.Load();
        HideBanner();
    }

    public void ShowBanner() => ViewAfterLogging("Showing banner view.")?.Show();

    public void HideBanner() => ViewAfterLogging("Hiding banner view.")?.Hide();

    public void DestroyBanner()
    {
        ViewAfterLogging("Destroying banner view.")?.Destroy();
        // The null makes the next LoadBanner build a fresh view instead of using the destroyed
        // one.
        _bannerView = null;
    }

    /// <summary>
    /// Returns null when there is no view, which turns show, hide and destroy into calls without
    /// effect or log line.
    /// </summary>
    private IAdView? ViewAfterLogging(string step)
    {
        if (_bannerView is not null)
            Log.Info(step);
        return _bannerView;
    }

    private void OnLoaded(string response)
    {
        // Set before the event, so subscribers already see IsLoaded as true.
        IsLoaded = true;
        Log.Info("Banner view loaded an ad with response : " + response);
        OnLoadSuccess?.Invoke();
    }
}

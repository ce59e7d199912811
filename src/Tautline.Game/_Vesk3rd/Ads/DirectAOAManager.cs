/*
 * Keeps one app-open advert in a DirectAdSlot and pairs it with an expiry time. Loading sets the
 * expiry, ShowAd tests it, and closing loads the next advert and records the closing time in
 * AdsManager.
 */
namespace Tautline.Game.Services;

/// <summary>Loads the app-open advert, keeps it while it is fresh, and shows it.</summary>
public sealed class DirectAOAManager(IAdNetwork network) : Component
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    public static DirectAOAManager I = null!;

    private DirectAdSlot _appOpenAd = null!;
    private DateTime _expireTime;

    /// <summary>
    /// The unit id is read at each load, so a changed remote value takes effect with the next
    /// advert.
    /// </summary>
    public void LoadAd() => _appOpenAd.Load(RemoteConfigControl.Instance.GetText(EnumRemoteVarible.OPEN_AD_UNIT_ID));

    public void ShowAd()
    {
        // An advert loaded at 09:00 can be shown until just before 13:00. A refusal is only logged
        // and starts no new load.
        if (_appOpenAd.CanShow && Time.LocalNow < _expireTime)
            _appOpenAd.Show();
        else
            _appOpenAd.ReportNotReady();
    }

    protected override void OnCreate()
    {
        I = this;
        _appOpenAd = new DirectAdSlot(network, AdFormat.AppOpen, "App open ad")
        {
            OnLoaded = () => _expireTime = Time.LocalNow + TIMEOUT,
            OnClosed = OnClosed,
        };
    }

    private void OnClosed()
    {
        LoadAd();
        AdsManager.Instance.TimeCloseAOA = Time.UtcNow;
    }
}

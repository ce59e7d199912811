/*
 * Holds one loaded poster and shows it once over the whole screen. Show consumes the poster, so
 * each showing needs a Load of its own. The placard calls OnClosed when it goes, which grants any
 * reward before it reports the closing.
 */
namespace Tautline.LocalServices;

/// <summary>An interstitial, rewarded or app-open placard. The game stands still behind it.</summary>
internal sealed class LocalFullScreenAd(AdSource source, AdFormat format, string unitId)
    : LocalAd(source, format, unitId), IFullScreenAd
{
    private const int RewardSeconds = 3;

    private Poster? loaded;

    public event Action<string>? OpenFailed;

    public event Action<AdReward>? Rewarded;

    public bool IsReady => loaded is not null && !IsDestroyed;

    public void Show()
    {
        Poster? poster = IsReady ? loaded : null;
        // Spent even when the showing fails, so a display error also calls for a new load.
        loaded = null;
        if (poster is null || Source.Faults.DisplayError.Contains(Format))
        {
            Source.Desk.Later(() => OpenFailed?.Invoke(poster is null ? "not loaded" : "display error"));
            return;
        }

        int seconds = Format == AdFormat.Rewarded ? RewardSeconds : 0;
        Source.Desk.Show(Placards.FullScreen(poster, seconds, ReportClicked, OnClosed));
        ReportOpened();
        ReportImpression();
    }

    protected override void Take(Poster poster) => loaded = poster;

    private void OnClosed(bool watchedToTheEnd)
    {
        // The format matters too: FullScreenPlacard passes true whenever no seconds are left, as
        // with one that starts at zero.
        if (watchedToTheEnd && Format == AdFormat.Rewarded)
            Rewarded?.Invoke(new AdReward(1, "reward"));
        ReportClosed();
    }
}

/*
 * Wraps a single full-screen advert so that its owner deals only with Load, CanShow, Show and
 * three optional callbacks. Each Load destroys the previous advert, creates a new one, binds its
 * events and requests it. The owner's callbacks are set at construction and carried over to each
 * new advert.
 */
namespace Tautline.Game.Services;

/// <summary>Holds one full-screen advert of the direct network and logs its life. A failure is never retried.</summary>
internal sealed class DirectAdSlot(IAdNetwork network, AdFormat format, string title)
{
    private readonly string name = title.ToLowerInvariant();
    private IFullScreenAd? ad;

    public Action? OnLoaded { get; init; }

    public Action? OnClosed { get; init; }

    public Action<AdReward>? OnRewarded { get; init; }

    /// <summary>
    /// False before the first Load, while one is loading, and whenever the advert itself reports
    /// that it is not ready.
    /// </summary>
    public bool CanShow => ad is { IsReady: true };

    public void Load(string unitId)
    {
        if (ad is not null)
        {
            Log.Info($"Destroying {name}.");
            ad.Destroy();
        }

        Log.Info($"Loading {name}.");
        ad = network.CreateFullScreen(format, unitId);
        // Bound first, so a close is logged before the owner's OnClosed runs. That callback may
        // call Load and replace the advert.
        LogEvents(ad, title);
        ad.Loaded += response => Log.Info($"{title} loaded with response : {response}");
        ad.OpenFailed += error => Log.Error($"{title} failed to open full screen content with error : {error}");
        ad.Loaded += _ => OnLoaded?.Invoke();
        // Adding a null delegate does nothing, so an owner that leaves these callbacks unset needs
        // no check.
        ad.Closed += OnClosed;
        ad.Rewarded += OnRewarded;
        // Requested only after all handlers are bound, so that no answer can be missed.
        ad.Load();
    }

    public void Show()
    {
        Log.Info($"Showing {name}.");
        ad?.Show();
    }

    public void ReportNotReady() => Log.Error($"{title} is not ready yet.");

    /// <summary>Logs the events that every advert of the direct network has, its banner included.</summary>
    public static void LogEvents(IAd ad, string title)
    {
        ad.LoadFailed += error => Log.Error($"{title} failed to load an ad with error : {error}");
        ad.Paid += info => Log.Info(FormattableString.Invariant($"{title} paid {info.RevenueInMicros} {AdInfo.Currency}."));
        ad.Paid += _ => Log.Info($"{title} recorded an impression.");
        ad.Clicked += () => Log.Info($"{title} was clicked.");
        ad.Opened += () => Log.Info($"{title} full screen content opened.");
        ad.Closed += () => Log.Info($"{title} full screen content closed.");
    }
}

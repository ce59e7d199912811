/*
 * Carries an advert through loading and passes its events on to the game. Load asks the AdSource,
 * which answers in a later tick through OnLoaded or OnLoadFailed; a poster goes to the subclass by
 * way of Take. Subclasses raise the remaining events through the Report methods. After Destroy,
 * new loads are ignored and late answers are dropped.
 */
namespace Tautline.LocalServices;

/// <summary>What full-screen placards and those that lie over the game have in common: loading, and the events.</summary>
internal abstract class LocalAd(AdSource source, AdFormat format, string unitId) : IAd
{
    private bool isLoading;

    public event Action<string>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdInfo>? Paid;

    public event Action? Opened;

    public event Action? Clicked;

    public event Action? Closed;

    protected AdSource Source => source;

    protected AdFormat Format => format;

    protected bool IsDestroyed { get; private set; }

    public void Load()
    {
        // One request at a time: a second call while the first is under way is ignored, and the
        // first answer serves both.
        if (isLoading || IsDestroyed)
            return;
        isLoading = true;
        source.Request(format, OnLoaded, OnLoadFailed);
    }

    public virtual void Destroy() => IsDestroyed = true;

    protected abstract void Take(Poster poster);

    protected void ReportImpression()
    {
        AdInfo info = source.Impression(format, unitId);
        Paid?.Invoke(info);
    }

    protected void ReportOpened() => Opened?.Invoke();

    protected void ReportClicked() => Clicked?.Invoke();

    protected void ReportClosed() => Closed?.Invoke();

    private void OnLoaded(Poster poster)
    {
        // Cleared before the events are raised, so a handler may call Load again at once.
        isLoading = false;
        if (IsDestroyed)
            return;
        // The subclass holds the poster before Loaded is raised, so a handler can show the advert
        // straight away.
        Take(poster);
        Loaded?.Invoke($"placard of {poster.Advertiser}");
    }

    private void OnLoadFailed(string fault)
    {
        isLoading = false;
        if (!IsDestroyed)
            LoadFailed?.Invoke(fault);
    }
}

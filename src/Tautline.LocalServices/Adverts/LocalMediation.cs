namespace Tautline.LocalServices;

/// <summary>The mediation's stand-in, which mediates a single network of placards.</summary>
internal sealed class LocalMediation(Desk desk) : IMediation
{
    /// <summary>Pixels of the screen to one of the units in which advert sizes are given.</summary>
    public const float Density = 3;

    private readonly AdSource source = new(desk, "placards", desk.Simulate.Mediation);

    public event Action? Initialized;

    public event Action<AdInfo> RevenuePaid
    {
        add => source.Paid += value;
        remove => source.Paid -= value;
    }

    public string PlatformName => "local";

    public bool IsInitialized { get; private set; }

    public float ScreenDensity => Density;

    // The key is not logged: a real one would be a secret.
    public void Identify(string sdkKey, string userId) => Log.Info($"Mediation serves user {userId}.");

    public void Initialize() => desk.Later(() =>
    {
        if (source.Faults.InitializationFails)
            return;
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public IFullScreenAd CreateFullScreen(AdFormat format, string unitId) => new LocalFullScreenAd(source, format, unitId);

    public IAdView CreateView(AdFormat format, string unitId, AdPosition position) =>
        new LocalAdView(source, format, unitId) { Position = position }.KeptFresh();

    public void MoveView(IAdView view, Vector2 topLeft) => ((LocalAdView)view).MoveTo(topLeft * Density);
}

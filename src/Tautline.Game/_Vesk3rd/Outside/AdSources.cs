namespace Tautline.Game.Services;

/// <summary>The first source of adverts, which picks among several networks. Its views load and refresh by themselves.</summary>
public interface IMediation
{
    event Action Initialized;

    /// <summary>Raised for each impression of every format.</summary>
    event Action<AdInfo> RevenuePaid;

    string PlatformName { get; }

    bool IsInitialized { get; }

    float ScreenDensity { get; }

    void Identify(string sdkKey, string userId);

    void Initialize();

    IFullScreenAd CreateFullScreen(AdFormat format, string unitId);

    IAdView CreateView(AdFormat format, string unitId, AdPosition position);

    /// <summary>Puts a view's top left corner at a point of the screen, in pixels divided by the density.</summary>
    void MoveView(IAdView view, Vector2 topLeft);
}

/// <summary>The one network that the game also asks directly.</summary>
public interface IAdNetwork
{
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    /// <summary>Answers with the state of each adapter by name, or with null when it failed.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, string>?> onComplete);

    IFullScreenAd CreateFullScreen(AdFormat format, string unitId);

    /// <summary>A banner as wide as the screen. It loads only when asked to.</summary>
    IAdView CreateAdaptiveBanner(string unitId, AdPosition position);

    /// <summary>Does not answer when there is no advert to be had.</summary>
    void LoadNative(string unitId, Action<INativeAd> onLoaded);
}

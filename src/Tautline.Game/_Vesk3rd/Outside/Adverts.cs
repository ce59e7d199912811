namespace Tautline.Game.Services;

public enum AdFormat
{
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    AppOpen,
    Native,
}

public enum AdPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Who served an advert and what it earned, in US dollars.</summary>
public sealed record AdInfo(string Network, string UnitId, string Format, string Placement, double Revenue)
{
    public const string Currency = "USD";

    public long RevenueInMicros => (long)Math.Round(Revenue * 1_000_000);
}

public readonly record struct AdReward(int Amount, string Type);

/// <summary>What every advert reports.</summary>
public interface IAd
{
    /// <summary>Carries a description of the response.</summary>
    event Action<string> Loaded;

    event Action<string> LoadFailed;

    /// <summary>Raised once for each impression.</summary>
    event Action<AdInfo> Paid;

    event Action Opened;

    event Action Clicked;

    event Action Closed;

    /// <summary>Removes the advert; it reports nothing more.</summary>
    void Destroy();
}

/// <summary>An advert that covers the game. Each load is good for one showing.</summary>
public interface IFullScreenAd : IAd
{
    event Action<string> OpenFailed;

    /// <summary>Comes before <see cref="IAd.Closed"/>, and only if the player has watched to the end.</summary>
    event Action<AdReward> Rewarded;

    bool IsReady { get; }

    void Load();

    void Show();
}

/// <summary>A banner or a medium rectangle, which lies over the game while it goes on.</summary>
public interface IAdView : IAd
{
    AdPosition Position { set; }

    /// <summary>In pixels of the screen.</summary>
    float Width { set; }

    Color Background { set; }

    /// <summary>Sent along with every request.</summary>
    IDictionary<string, string> Extras { get; }

    void Load();

    void Show();

    void Hide();
}

/// <summary>The makings of an advert that the game lays out itself.</summary>
public interface INativeAd
{
    Sprite Icon { get; }

    /// <summary>The mark that tells the player that this is an advert.</summary>
    Sprite ChoicesLogo { get; }

    string Headline { get; }

    string CallToAction { get; }

    string Advertiser { get; }

    /// <summary>Tells the network which widgets show the advert, so that it can count clicks on them.</summary>
    void Register(SceneObject icon, SceneObject logo, SceneObject headline, SceneObject callToAction, SceneObject advertiser);
}

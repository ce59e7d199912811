/*
 * Requests one native advert when the panel starts and shows a loading view until it arrives. The
 * answer is only stored in nativeAd and nativeAdLoaded, and Update moves it into the widgets on a
 * following frame. Separately, the static OnActiveNativeAds reaches every enabled panel and
 * switches its five advert widgets.
 */
namespace Tautline.Game.Services;

/// <summary>Fills a panel of the game's own making with a native advert, or removes the panel when those are off.</summary>
public sealed class NativeAdsUI : Component
{
    /// <summary>Switches the widgets of every native advert on or off.</summary>
    public static Action<bool>? OnActiveNativeAds;

    public required SceneObject _content;
    public required SceneObject _loading;
    public required Image _icon;
    public required Image _adChoices;
    public required Label _adHeadline;
    public required Label _adCallToAction;
    public required Label _adAdvertiser;

    private INativeAd nativeAd = null!;
    private bool nativeAdLoaded;

    protected override void OnEnable() => OnActiveNativeAds += SetWidgetsActive;

    /// <summary>
    /// The delegate is static and would otherwise keep calling, and keep alive, a panel that is no
    /// longer in use.
    /// </summary>
    protected override void OnDisable() => OnActiveNativeAds -= SetWidgetsActive;

    protected override void Start()
    {
        if (!AdsManager.Instance.Allows(EnumRemoteVarible.native_ad_on_off))
        {
            Object.SetActive(false);
            return;
        }

        string unitId = RemoteConfigControl.Instance.GetText(EnumRemoteVarible.NATIVE_AD_UNIT_ID);
        // The advert is assigned before the flag, so Update never reads nativeAd while it is null.
        // Since the callback touches no widget, an answer given at once is not hidden by the two
        // lines below.
        DirectAdsManager.Instance.Network.LoadNative(unitId, ad => (nativeAd, nativeAdLoaded) = (ad, true));
        _content.SetActive(false);
        _loading.SetActive(true);
    }

    protected override void Update()
    {
        if (!nativeAdLoaded)
            return;
        // Lowered first, so the widgets are filled once per answer and not on every frame.
        nativeAdLoaded = false;
        _content.SetActive(true);
        _loading.SetActive(false);
        _icon.Sprite = nativeAd.Icon;
        _adChoices.Sprite = nativeAd.ChoicesLogo;
        _adCallToAction.Text = nativeAd.CallToAction;
        _adHeadline.Text = nativeAd.Headline;
        _adAdvertiser.Text = nativeAd.Advertiser;
        // Done last, when the content is active and the widgets already hold this advert's images
        // and texts.
        nativeAd.Register(_icon.Object, _adChoices.Object, _adHeadline.Object, _adCallToAction.Object, _adAdvertiser.Object);
    }

    private void SetWidgetsActive(bool active)
    {
        // The cast gives the list its element type, as images and labels have only the base class
        // in common.
        foreach (Renderer widget in (Renderer[])[_icon, _adChoices, _adHeadline, _adCallToAction, _adAdvertiser])
            widget.Object.SetActive(active);
    }
}

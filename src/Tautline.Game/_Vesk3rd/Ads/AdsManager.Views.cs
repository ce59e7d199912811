/*
 * Controls the two mediated views and builds a substitute interstitial from the rectangle. Both
 * views are created by the set-up methods, and until then the show and hide calls pass over a null
 * view. Showing depends on the shared Allows test, while hiding is unconditional. ShowIntersFake
 * pauses the game and opens a panel around the rectangle, and CloseIntersFake_OnClick undoes the
 * pause and hides both.
 */
namespace Tautline.Game.Services;

// The banner and the medium rectangle, and the fake interstitial that is made of the rectangle.
public sealed partial class AdsManager
{
    private static readonly Vector2 MrecSize = new(300, 250);

    public bool _isShowBannerOnLoad;
    public AdPosition _defaultBannerPosition = AdPosition.BottomCenter;
    public AdPosition _defaultMRECPosition = AdPosition.Centered;
    public SceneObject _panelIntersFake = null!;
    public SceneObject _btnCloseMrecFake = null!;
    public float _timeDelayShowBtnCloseIntersFake = 5;

    private IAdView? banner;
    private IAdView? mrec;
    private bool _isMrecLoaded;

    public bool IsMrecShow { get; private set; }

    public void ShowBanner()
    {
        if (Allows(EnumRemoteVarible.banner_ad_on_off))
            banner?.Show();
    }

    /// <summary>
    /// No switch is tested here, so a banner already on screen can still be taken down after
    /// adverts were removed or the switch went off.
    /// </summary>
    public void HideBanner() => banner?.Hide();

    public void ShowMRec()
    {
        if (!Allows(EnumRemoteVarible.mrec_ad_on_off))
            return;
        mrec?.Show();
        IsMrecShow = true;
    }

    public void ShowMRec(AdPosition position)
    {
        // The position is set before the switch is tested, so it is kept for a later show even if
        // this one is refused.
        mrec?.Position = position;
        ShowMRec();
    }

    /// <summary>Shows the rectangle with its top left corner so many pixels from that of the screen.</summary>
    public void ShowMRec(Vector2 pixels)
    {
        if (mrec is not null)
            mediation.MoveView(mrec, pixels / mediation.ScreenDensity);
        ShowMRec();
    }

    public void HideMRec()
    {
        mrec?.Hide();
        IsMrecShow = false;
    }

    /// <summary>
    /// The reverse conversion of the one in ShowMRec: at a density of 3 the rectangle measures 900
    /// by 750 pixels.
    /// </summary>
    public Vector2 GetMRecPixelSize() => MrecSize * mediation.ScreenDensity;

    public void CloseIntersFake_OnClick()
    {
        Time.Scale = 1;
        HideMRec();
        _panelIntersFake.SetActive(false);
        // Replaces the time set when the panel opened, so the capping is counted from the moment
        // the player closes it.
        RestartCapping();
    }

    private void SetUpBanner()
    {
        banner = mediation.CreateView(AdFormat.Banner, settings.BannerUnitId, _defaultBannerPosition);
        banner.Extras["adaptive_banner"] = "false";
        banner.Background = new Color(0x000000);
        banner.Width = Screen.Width;
        if (!_isShowBannerOnLoad)
            return;
        banner.Position = _defaultBannerPosition;
        ShowBanner();
    }

    private void SetUpMrec()
    {
        // The unit id is read once, at set-up. A remote value that arrives later does not change
        // this view.
        mrec = mediation.CreateView(AdFormat.Mrec, Remote.GetText(EnumRemoteVarible.MREC_AD_UNIT_ID), _defaultMRECPosition);
        mrec.Loaded += _ => _isMrecLoaded = true;
    }

    private void ShowIntersFake()
    {
        // Without a loaded rectangle the panel would pause the game around an empty space. The
        // flag is set only by the view's own event, which is why mrec can be taken as non-null
        // below.
        if (!_isMrecLoaded)
            return;
        Time.Scale = 0;
        RestartCapping();
        _btnCloseMrecFake.SetActive(false);
        _panelIntersFake.SetActive(true);
        mrec!.Position = AdPosition.Centered;
        mrec.Show();

        // The time scale alone would not do: the caller has just asked for a scene load, which sets it back to 1.
        World.Current.Modal = _panelIntersFake;
        // The time scale is 0 at this point, so the close button depends on DelayedCall counting
        // on while the game is paused.
        _panelIntersFake.DelayedCall(_timeDelayShowBtnCloseIntersFake, () => _btnCloseMrecFake.SetActive(true));
    }
}

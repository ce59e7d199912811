namespace Tautline.Game.Services;

/// <summary>Shows the banner for as long as its object is active.</summary>
public sealed class BannerAdsLoader : Component
{
    protected override void OnEnable()
    {
        if (AdsManager.Instance.Exists())
            AdsManager.Instance.ShowBanner();
    }

    protected override void OnDisable()
    {
        if (AdsManager.Instance.Exists())
            AdsManager.Instance.HideBanner();
    }
}

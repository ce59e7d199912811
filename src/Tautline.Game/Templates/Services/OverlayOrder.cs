namespace Tautline.Game.Templates;

/// <summary>The sorting orders of what the services lay over the game's own screens, back to front.</summary>
public static class OverlayOrder
{
    public const int Banner = 100;
    public const int FakeInterstitial = 110;
    public const int Rectangle = 120;
    public const int Offline = 130;
    public const int Consent = 140;
    public const int FullScreenAdvert = 150;
}

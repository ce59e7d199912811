using Vesk.Ads;

namespace Tautline.Game.Services;

/// <summary>Makes its button open the privacy options.</summary>
public sealed class ButtonPrivacyOption : Component
{
    protected override void OnCreate() => Object.Require<Button>().OnClick(AdsStartupController.Instance.OpenPrivacyOptions);
}

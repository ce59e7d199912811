using Vesk.Ads;

namespace Tautline.Game.Services;

/// <summary>Makes its button open the privacy options.</summary>
public sealed class ButtonPrivacyOption : Component
{
    private Button _btn = null!;

    protected override void OnCreate()
    {
        _btn = Object.Require<Button>();
        _btn.OnClick(AdsStartupController.Instance.OpenPrivacyOptions);
    }
}

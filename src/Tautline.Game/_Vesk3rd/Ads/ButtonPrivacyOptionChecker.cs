namespace Tautline.Game.Services;

/// <summary>Shows the privacy button exactly while it must be offered.</summary>
public sealed class ButtonPrivacyOptionChecker : Component
{
    public required ButtonPrivacyOption _buttonPrivacyOption;
    public Action? _onButtonStatusOn;
    public Action? _onButtonStatusOff;

    protected override void OnEnable()
    {
        // Applied at every opening: the status may have changed while nobody was listening.
        ApplyStatus();
        AdsConsentController.OnChangePrivacyButtonStatus += ApplyStatus;
    }

    protected override void OnDisable() => AdsConsentController.OnChangePrivacyButtonStatus -= ApplyStatus;

    private void ApplyStatus()
    {
        bool offered = AdsConsentController.Instance.PrivacyButtonStatus;
        _buttonPrivacyOption.Object.SetActive(offered);
        (offered ? _onButtonStatusOn : _onButtonStatusOff)?.Invoke();
    }
}

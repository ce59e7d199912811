/*
 * Wraps the consent service and publishes whether privacy options are required. Callbacks from the
 * service pass through AfterUpdatingButton, which refreshes that status before the caller hears of
 * the result.
 */
using Vesk.Ads;

namespace Tautline.Game.Services;

/// <summary>Gathers the player's consent, and knows whether the privacy button must be offered.</summary>
public sealed class AdsConsentController(IConsent consent) : Component
{
    public static AdsConsentController Instance = null!;

    public static event Action? OnChangePrivacyButtonStatus;

    public bool PrivacyButtonStatus
    {
        get;
        private set
        {
            // Stored before the event is raised, so handlers read the new value. The event also
            // fires when the value has not changed.
            field = value;
            OnChangePrivacyButtonStatus?.Invoke();
        }
    }

    public bool CanRequestAds => consent.CanRequestAds;

    public ConsentStatus Status => consent.Status;

    /// <summary>Shows the form if it must be shown, then completes with an error message or null.</summary>
    public void GatherConsent(Action<string?> onComplete)
    {
        Log.Info("Gathering consent.");
        // Needs AdsStartupController.Instance to be set already.
        var request = new ConsentRequest(UnderAgeOfConsent: false, AdsStartupController.Instance.TestDeviceIds);
        consent.Update(request, AfterUpdatingButton(error =>
        {
            // An error ends the matter without a form, and so does consent that already allows
            // adverts, which completes with null.
            if (error is not null || CanRequestAds)
                onComplete(error);
            else
                consent.ShowFormIfRequired(AfterUpdatingButton(onComplete));
        }));
    }

    public void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        Log.Info("Showing privacy options form.");
        consent.ShowPrivacyOptionsForm(AfterUpdatingButton(onComplete));
    }

    protected override void OnCreate() => Instance = this;

    protected override void Start() => PrivacyButtonStatus = false;

    private void UpdatePrivacyButton() => PrivacyButtonStatus = consent.PrivacyOptionsRequired;

    private Action<string?> AfterUpdatingButton(Action<string?> next) => error =>
    {
        // Runs after a failure too, so the button follows the service's latest answer.
        UpdatePrivacyButton();
        next(error);
    };
}

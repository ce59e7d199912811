/*
 * Derives the consent status from one stored answer and the simulation's switches, so a changed
 * switch counts at the next reading. ShowFormIfRequired opens the form only while an answer is
 * still owed; ShowPrivacyOptionsForm lets the player change it at any time.
 */
namespace Tautline.LocalServices;

/// <summary>Asks whether the game may keep its records of play, and remembers the answer.</summary>
internal sealed class LocalConsent(Desk desk) : IConsent
{
    private const string AnswerKey = "consent";
    private const string Unavailable = "the consent service is unavailable";

    public ConsentStatus Status =>
        !desk.Simulate.ConsentRequired ? ConsentStatus.NotRequired
        : Answer is null ? ConsentStatus.Required
        : ConsentStatus.Obtained;

    /// <summary>Either answer will do: placards are the same for everyone.</summary>
    public bool CanRequestAds => Status != ConsentStatus.Required;

    /// <summary>
    /// A player who has answered can still change the answer after consent is no longer required.
    /// </summary>
    public bool PrivacyOptionsRequired => desk.Simulate.ConsentRequired || Answer is not null;

    /// <summary>
    /// A stored answer wins over the switch. Without one, records are allowed only where consent is
    /// not required.
    /// </summary>
    public bool AllowsRecords => Answer ?? !desk.Simulate.ConsentRequired;

    /// <summary>
    /// Null means not yet asked, which must stay distinct from a stored refusal.
    /// </summary>
    private bool? Answer => desk.Memory.Has(AnswerKey) ? desk.Memory.Get(AnswerKey, false) : null;

    public void Update(ConsentRequest request, Action<string?> onComplete) =>
        desk.Later(() => onComplete(desk.Simulate.ConsentFails ? Unavailable : null));

    public void ShowFormIfRequired(Action<string?> onComplete)
    {
        if (Status == ConsentStatus.Required)
            ShowPrivacyOptionsForm(onComplete);
        else
            desk.Later(() => onComplete(null));
    }

    public void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        // A simulated failure reports the error and leaves any earlier answer as it was.
        if (desk.Simulate.ConsentFails)
        {
            desk.Later(() => onComplete(Unavailable));
            return;
        }

        desk.Show(ConsentForm.Asking(Answer, allowed =>
        {
            desk.Memory.Set(AnswerKey, allowed);
            onComplete(null);
        }));
    }
}

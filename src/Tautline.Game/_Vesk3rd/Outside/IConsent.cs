namespace Tautline.Game.Services;

public enum ConsentStatus
{
    NotRequired,
    Required,
    Obtained,
}

public sealed record ConsentRequest(bool UnderAgeOfConsent, IReadOnlyList<string> TestDeviceIds);

/// <summary>Asks for and remembers the player's consent to adverts. Each completion gets an error message, or null.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>True when the player must be given a way to change the answer.</summary>
    bool PrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> onComplete);

    void ShowFormIfRequired(Action<string?> onComplete);

    void ShowPrivacyOptionsForm(Action<string?> onComplete);
}

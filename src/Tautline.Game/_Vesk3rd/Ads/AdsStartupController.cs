/*
 * Freezes the game at start, gathers consent, and then starts the mediation and the direct
 * network. InitializeAds may be reached twice, first from Start when consent is already known and
 * again when gathering ends. The state in _isInitialized lets only one attempt run at a time.
 * DirectAdsManager is initialized last, once the direct network has answered successfully.
 */
using Tautline.Game.Services;

namespace Vesk.Ads;

/// <summary>Holds the game still until consent has been gathered, then starts both sources of adverts.</summary>
public sealed class AdsStartupController(IAdNetwork network, string testDeviceId) : Component
{
    private const float LongestHold = 30;

    public static AdsStartupController Instance = null!;

    public required AdsConsentController _consentController;

    private bool _isDidResumeGame;

    /// <summary>Null before the first attempt and after a failed one, false while one is under way.</summary>
    private bool? _isInitialized;

    public IReadOnlyList<string> TestDeviceIds { get; } = ["SIMULATOR", testDeviceId];

    public void InitializeAds()
    {
        // The order matters: ResumeGame acts only while the flag is false, so the flag is raised
        // after it.
        ResumeGame();
        _isDidResumeGame = true;

        // A form left unanswered, or a consent service that failed, lets the game go on without adverts.
        if (_isInitialized.HasValue || !_consentController.CanRequestAds)
            return;
        AdsManager.Instance.Init();
        // Set before the call to Initialize, because an answer delivered within that call would
        // otherwise be overwritten with false.
        _isInitialized = false;
        Log.Info("The direct network is initializing.");
        network.Initialize(OnNetworkInitialized);
    }

    public void OpenPrivacyOptions() => _consentController.ShowPrivacyOptionsForm(error =>
    {
        if (error is null)
            Log.Info("Privacy form opened successfully.");
        else
            Log.Error("Failed to show consent privacy form with error: " + error);
    });

    protected override void OnCreate() => Instance = this;

    protected override void Start()
    {
        Time.Scale = 0;
        // Ends the freeze if consent takes too long. When consent arrives after 5 seconds, the
        // flag is already up at 30 and this call leaves the time scale alone, so it cannot undo a
        // pause the game has made since.
        this.DelayedCall(LongestHold, ResumeGame);
        network.SetTestDevices(TestDeviceIds);
        if (_consentController.CanRequestAds)
            InitializeAds();
        Log.Info("Asking for consent.");
        // Consent is gathered even if adverts were just started above. The InitializeAds call that
        // follows then stops at the _isInitialized test.
        _consentController.GatherConsent(OnConsentGathered);
    }

    private void ResumeGame()
    {
        if (!_isDidResumeGame)
            Time.Scale = 1;
    }

    private void OnConsentGathered(string? error)
    {
        if (error is null)
            Log.Info($"Consent updated: {_consentController.Status}");
        else
            Log.Error("Failed to gather consent with error: " + error);
        InitializeAds();
    }

    private void OnNetworkInitialized(IReadOnlyDictionary<string, string>? adapters)
    {
        if (adapters is null)
        {
            Log.Error("The direct network failed to initialize.");
            // Back to null, so that a later InitializeAds passes its HasValue test and may try
            // again.
            _isInitialized = null;
            return;
        }

        foreach ((string name, string state) in adapters)
            Log.Info($"Adapter {name} is {state}");
        Log.Info("The direct network is initialized.");
        _isInitialized = true;
        DirectAdsManager.Instance.Init();
    }
}

namespace Tautline.Game.Services;

/// <summary>Checks once a second whether the analytics backend is available, and announces when it is.</summary>
public sealed class BackendManager(IAnalyticsBackend backend) : Component
{
    private const int MostChecks = 60;
    private const float CheckPeriod = 1;

    public static BackendManager Instance = null!;

    /// <summary>The number of checks started so far.</summary>
    private int _timeInit;

    /// <summary>May be raised more than once, if checks overlap.</summary>
    public static event Action? OnInitDone;

    public bool IsInitialized { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void Start() => StartRoutine(CheckUntilAvailable());

    private IEnumerator<Wait> CheckUntilAvailable()
    {
        while (!IsInitialized && _timeInit < MostChecks)
        {
            _timeInit++;
            Guarded.Run(() => backend.CheckDependencies(OnChecked));
            yield return Wait.Seconds(CheckPeriod);
        }
    }

    private void OnChecked(string? missing)
    {
        if (missing is not null)
        {
            Log.Info("The backend is not available: " + missing);
            return;
        }

        Log.Info("The backend is ready.");
        IsInitialized = true;
        OnInitDone?.Invoke();
    }
}

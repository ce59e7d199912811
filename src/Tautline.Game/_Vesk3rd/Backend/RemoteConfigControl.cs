/*
 * Serves the remote settings by key and refreshes them once the analytics backend is ready.
 * OnCreate loads the stored values, so the getters can answer before a fetch.
 * BackendManager.OnInitDone then runs Init, which hands over the defaults and fetches; OnFetched
 * either activates and copies the new values or leaves the present ones. Both paths end in
 * OnFetchDone, which therefore says that the fetch is over, not that it succeeded.
 */
using static System.FormattableString;

namespace Tautline.Game.Services;

/// <summary>The remote settings: those fetched in this run, else those stored by an earlier one, else the defaults.</summary>
public sealed class RemoteConfigControl(IRemoteConfig backend) : Component
{
    public static RemoteConfigControl Instance = null!;

    public required RemoteVariableInfoSO _remoteVariableInfoSO;

    /// <summary>
    /// Holds the same objects as the table, so a value set in CopyValues is seen by the getters at
    /// once. A type listed twice makes OnCreate throw, and one not listed makes GetValue throw.
    /// </summary>
    private readonly Dictionary<EnumRemoteVarible, RemoteVariableInfo> _remoteVariables = [];

    public static event Action? OnFetchDone;

    private IReadOnlyList<RemoteVariableInfo> Variables => _remoteVariableInfoSO.RemoteVariableInfos;

    public object GetValue(EnumRemoteVarible type) => _remoteVariables[type].GetValue();

    public bool GetBool(EnumRemoteVarible type) => (bool)GetValue(type);

    /// <summary>
    /// Unboxing needs the exact kind: a default of 30L can be read here, but one of 30.0 throws an
    /// InvalidCastException.
    /// </summary>
    public long GetLong(EnumRemoteVarible type) => (long)GetValue(type);

    public string GetText(EnumRemoteVarible type) => (string)GetValue(type);

    public void Init()
    {
        Log.Info("RemoteConfig configured and ready!");
        backend.SetDefaults(Variables.ToDictionary(variable => variable.Name, variable => variable.DefaultValue));
        Log.Info("Fetching data...");
        backend.Fetch(cacheExpiration: TimeSpan.Zero, OnFetched);
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (RemoteVariableInfo variable in Variables)
        {
            variable.LoadData();
            _remoteVariables.Add(variable.Type, variable);
        }
    }

    protected override void OnEnable() => BackendManager.OnInitDone += Init;

    protected override void OnDisable() => BackendManager.OnInitDone -= Init;

    private void OnFetched(FetchOutcome outcome)
    {
        // The outcome is only logged; what happens next depends on the status of the backend's
        // last fetch.
        Log.Info(outcome switch
        {
            FetchOutcome.Cancelled => "Fetch canceled.",
            FetchOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        FetchInfo fetch = backend.LastFetch;
        if (fetch.Status == FetchStatus.Success)
        {
            // Until the activation has finished, the backend still answers with the old values.
            backend.Activate(() => CopyValues(fetch.At));
            return;
        }

        Log.Info(fetch.Status switch
        {
            FetchStatus.Throttled => Invariant($"Fetch throttled until {fetch.At:u}"),
            FetchStatus.Error => "Fetch failed for unknown reason",
            _ => "Latest Fetch call still pending.",
        });
        OnFetchDone?.Invoke();
    }

    private void CopyValues(DateTime fetchTime)
    {
        Log.Info(Invariant($"Remote data loaded and ready (last fetch time {fetchTime:u})."));
        foreach (RemoteVariableInfo variable in Variables)
        {
            // SetValue ignores null, another kind or a negative whole number, and SaveData then
            // stores the value that was kept: with 30 held and -5 fetched, 30 is saved again.
            variable.SetValue(backend.GetValue(variable.Name, variable.TypeVariable));
            variable.SaveData();
        }

        OnFetchDone?.Invoke();
    }
}

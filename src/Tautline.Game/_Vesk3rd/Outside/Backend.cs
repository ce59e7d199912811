namespace Tautline.Game.Services;

/// <summary>A parameter of an analytics event; its value is a text or a number.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>Collects events and user properties. Any call may throw while it is not ready.</summary>
public interface IAnalyticsBackend
{
    /// <summary>Answers with null when the backend is available, and otherwise with what is missing.</summary>
    void CheckDependencies(Action<string?> onComplete);

    void LogEvent(string name, ReadOnlySpan<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

public enum FetchOutcome
{
    Completed,
    Cancelled,
    Faulted,
}

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

/// <summary>The last fetch. <paramref name="At"/> is when it was made or, if it was throttled, when that ends.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime At);

/// <summary>Settings that can be changed without a new build. What was fetched can be read once it has been activated.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onComplete);

    void Activate(Action onComplete);

    /// <summary>A bool, double, long or string as asked for, or null when the value is not of that kind.</summary>
    object? GetValue(string name, EnumVariable kind);
}

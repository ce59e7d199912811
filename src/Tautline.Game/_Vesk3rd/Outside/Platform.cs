namespace Tautline.Game.Services;

/// <summary>Everything that the services need of the outside. Every answer and event must arrive inside a tick.</summary>
public sealed record Platform
{
    public required PublisherSettings Settings { get; init; }

    public required IMediation Mediation { get; init; }

    public required IAdNetwork AdNetwork { get; init; }

    public required IConsent Consent { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IAnalyticsBackend Backend { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required INotifications Notifications { get; init; }

    public required IAppStore AppStore { get; init; }

    public required IDevice Device { get; init; }
}

namespace Tautline.LocalServices;

/// <summary>Serves everything that the publisher services need from this computer alone.</summary>
public static class LocalPlatform
{
    /// <summary>Opens the stand-ins in the running world. A launch from a reminder passes its data.</summary>
    public static Platform Open(LocalSettings settings, string? reminder = null)
    {
        var desk = new Desk(settings.Simulate);
        var consent = new LocalConsent(desk);
        return new Platform
        {
            Settings = settings.Publisher,
            Mediation = new LocalMediation(desk),
            AdNetwork = new LocalAdNetwork(desk),
            Consent = consent,
            Attribution = new LocalAttribution(desk, new Journal(DataFiles.Attribution, consent)),
            Backend = new LocalAnalytics(desk, new Journal(DataFiles.Analytics, consent)),
            RemoteConfig = new LocalRemoteConfig(desk),
            Notifications = new LocalNotifications(desk, reminder),
            AppStore = new LocalAppStore(desk),
            Device = new LocalDevice(desk),
        };
    }
}

namespace Tautline.Game.Services;

public enum NotificationPermission
{
    RequestPending,
    Allowed,
    Denied,
}

public sealed record NotificationChannel(string Id, string Name, string Description, bool HighImportance);

public sealed record Notification(string Channel, string Title, string Text, DateTime FireTime, string IntentData)
{
    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    public TimeSpan? RepeatInterval { get; init; }
}

/// <summary>Reminders that the system shows while the game is closed.</summary>
public interface INotifications
{
    /// <summary>The data of the reminder from which the game was launched, if it was.</summary>
    string? LaunchIntentData { get; }

    Operation<NotificationPermission> RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelAll();
}

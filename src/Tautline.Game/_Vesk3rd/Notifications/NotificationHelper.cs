/*
 * Registers the reminder channel, asks for permission and schedules reminders. Initialize must
 * come before SendNotification, because it registers the channel that each reminder names; it also
 * starts the request whose result IsPermissionGranted reads.
 */
namespace Tautline.Game.Services;

/// <summary>Puts reminders on the game's one channel.</summary>
public sealed class NotificationHelper(INotifications notifications) : Component
{
    private const string channelID = "channel_id";

    public static NotificationHelper Instance = null!;

    private bool initialized;
    private Operation<NotificationPermission>? request;

    public void Initialize(bool cancelPendingNotifications)
    {
        // Only the registration is limited to the first call; later calls can still cancel
        // reminders and ask for permission again.
        if (!initialized)
            notifications.RegisterChannel(new(channelID, "Default Channel", "Generic notifications", HighImportance: true));
        initialized = true;
        if (cancelPendingNotifications)
            notifications.CancelAll();
        RequestPermision();
    }

    /// <summary>
    /// The delay counts from the local time of this call: two hours at 10:00 means 12:00. A large
    /// icon is passed on only together with a small one.
    /// </summary>
    public void SendNotification(
        string title, string text, TimeSpan delay,
        string? smallIcon, string? largeIcon, string customData, TimeSpan? repeatInterval) =>
        notifications.Schedule(new Notification(channelID, title, text, Time.LocalNow + delay, customData)
        {
            SmallIcon = smallIcon,
            LargeIcon = smallIcon is null ? null : largeIcon,
            RepeatInterval = repeatInterval,
        });

    public string? AppWasOpenFromNotification() => notifications.LaunchIntentData;

    /// <summary>Nothing waits for the answer: without permission the system merely keeps the reminders to itself.</summary>
    public void RequestPermision() => request = notifications.RequestPermission();

    /// <summary>
    /// False before the first request and also while it is unanswered, since Result starts as
    /// RequestPending, the enum's zero value.
    /// </summary>
    public bool IsPermissionGranted() => request?.Result == NotificationPermission.Allowed;

    protected override void OnCreate() => Instance = this;
}

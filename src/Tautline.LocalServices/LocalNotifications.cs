/*
 * Keeps channels and scheduled reminders in memory and writes both to the data folder as JSON.
 * Schedule and CancelAll change the list at once and book one write through the desk, which saves
 * the state found when it runs.
 */
using System.Text.Json;

namespace Tautline.LocalServices;

/// <summary>Keeps the reminders in a file. Nothing shows them.</summary>
internal sealed class LocalNotifications(Desk desk, string? launchIntentData) : INotifications
{
    private readonly List<NotificationChannel> channels = [];
    private readonly List<Notification> scheduled = [];
    private bool writePending;

    public string? LaunchIntentData => launchIntentData;

    public Operation<NotificationPermission> RequestPermission()
    {
        var request = new Operation<NotificationPermission>();
        // Taken when the question is put, so flipping the switch before the answer does not change
        // it.
        bool denied = desk.Simulate.NotificationsDenied;
        desk.Later(() => request.Succeed(denied ? NotificationPermission.Denied : NotificationPermission.Allowed));
        return request;
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel);

    public void Schedule(Notification notification)
    {
        scheduled.Add(notification);
        WriteSoon();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        WriteSoon();
    }

    // A month of reminders arrives in one tick and is written once.
    private void WriteSoon()
    {
        // Thirty calls to Schedule in one tick book a single write, as the flag stays set until
        // Write runs.
        if (!writePending)
            desk.Later(Write);
        writePending = true;
    }

    private void Write()
    {
        // Cleared first, so a change made after this write books another.
        writePending = false;
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(new { channels, scheduled }, LocalSettings.Json);
        SafeFile.TryWrite(Desk.PathOf(DataFiles.Reminders), bytes);
    }
}

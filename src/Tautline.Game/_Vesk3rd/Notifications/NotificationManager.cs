namespace Tautline.Game.Services;

/// <summary>Replaces the scheduled reminders with a month of new ones at every launch, and reports a launch from one.</summary>
public sealed class NotificationManager : Component
{
    private const int Days = 30;

    /// <summary>Reminders wander about the hour of this launch, in a cycle of four days.</summary>
    private static readonly int[] HourOffsets = [-2, +1, -1, +2];

    public required NotificationConfig _data;

    protected override void Start()
    {
        NotificationHelper.Instance.Initialize(cancelPendingNotifications: true);
        StartRoutine(LogLaunch());
        DateTime now = Time.LocalNow;
        foreach (int day in Enumerable.Range(1, Days))
            Guarded.Run(() => Schedule(now.Date.AddDays(day).AddHours(now.Hour + HourOffsets[day % HourOffsets.Length]), now));
    }

    private static IEnumerator<Wait> LogLaunch()
    {
        string? data = NotificationHelper.Instance.AppWasOpenFromNotification();
        while (!BackendManager.Instance.IsInitialized)
            yield return Wait.Frame;
        if (!string.IsNullOrEmpty(data))
            AnalyticsManager.Instance.LogEvent("open_game_by_", "notice_", data);
    }

    private void Schedule(DateTime fireTime, DateTime now)
    {
        int index = Rng.Cosmetic.Between(0, _data.NotiContents.Count - 1);
        (string title, string text) = _data.NotiContents[index];
        NotificationHelper.Instance.SendNotification(
            title, text, fireTime - now, smallIcon: null, largeIcon: null, index.ToText(), repeatInterval: null);
    }
}

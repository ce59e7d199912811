namespace Tautline.Game.Services;

/// <summary>The title and the body of a reminder.</summary>
public readonly record struct NotiContent(string Tittle, string Des);

/// <summary>The texts that reminders are drawn from.</summary>
public sealed class NotificationConfig(params NotiContent[] notiContents)
{
    private readonly NotiContent[] _notiContents = notiContents;

    public IReadOnlyList<NotiContent> NotiContents => _notiContents;
}

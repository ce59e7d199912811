namespace Tautline.Game.Services;

internal static class Callbacks
{
    /// <summary>Clears a stored callback and then runs it, so that it runs once and may store its successor.</summary>
    public static void RunOnce(ref Action? stored)
    {
        Action? callback = stored;
        stored = null;
        callback?.Invoke();
    }
}

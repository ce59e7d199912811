namespace Tautline.Game.Services;

internal static class Guarded
{
    /// <summary>Makes a call to the outside whose failure, of whatever kind, must be logged and must not stop the game.</summary>
    public static void Run(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }
}

using Tautline.Game.Templates;

namespace Tautline.LocalServices;

/// <summary>Starts the game on the stand-ins, as the settings file of the world's data folder sets them up.</summary>
public static class Launcher
{
    /// <param name="world">A new world.</param>
    /// <param name="reminder">The data of the reminder from which the game is launched, if any.</param>
    /// <param name="readMap">Gives the text of a map file in place of the shipped one.</param>
    public static void Start(World world, string? reminder = null, Func<string, string>? readMap = null) =>
        TautlineGame.Start(world, LocalPlatform.Open(LocalSettings.Read(world.Host.DataFolder), reminder), readMap);
}

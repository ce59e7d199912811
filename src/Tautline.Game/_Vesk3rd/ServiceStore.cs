namespace Tautline.Game.Services;

/// <summary>What the services remember between launches. None of it belongs in the player's save file.</summary>
public static class ServiceStore
{
    public const string FileName = "services-state.json";

    public static KeyValueStore Values { get; private set; } = null!;

    internal static void Open() => Values = new KeyValueStore(Path.Combine(World.Current.Host.DataFolder, FileName));
}

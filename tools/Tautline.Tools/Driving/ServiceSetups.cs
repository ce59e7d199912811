using Tautline.LocalServices;

namespace Tautline.Tools.Driving;

/// <summary>Sets up the publisher services for a run, through the same files that a person would edit.</summary>
public static class ServiceSetups
{
    /// <summary>Turns on remote switches, by name.</summary>
    public static Setup SwitchedOn(this Setup setup, params string[] switches)
    {
        string json = "{" + string.Join(',', switches.Select(name => $"\"{name}\": true")) + "}";
        return setup.Preparing(folder => File.WriteAllText(Path.Combine(folder, DataFiles.RemoteConfig), json));
    }

    public static Setup WithServices(this Setup setup, Action<LocalSettings> change)
    {
        var settings = new LocalSettings();
        change(settings);
        return setup.Preparing(settings.WriteTo);
    }

    private static Setup Preparing(this Setup setup, Action<string> step) => setup with { Prepare = setup.Prepare + step };
}

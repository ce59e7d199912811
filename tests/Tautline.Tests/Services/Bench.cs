using System.Text.Json.Nodes;
using Tautline.Game.Services;
using Tautline.Game.Templates;
using Tautline.LocalServices;

namespace Tautline.Tests.Services;

/// <summary>The services and their stand-ins without a game, launched as often as a test likes on one data folder.</summary>
internal sealed class Bench : IDisposable
{
    private World? world;

    public static FullScreenPlacard? Advert => Live<FullScreenPlacard>().LastOrDefault();

    /// <summary>The names of the stand-ins' views that are on screen.</summary>
    public static IEnumerable<string> Placards =>
        Live<Canvas>().Where(canvas => canvas.Object.Parent?.Name == "LocalServices").Select(canvas => canvas.Object.Name);

    public string Folder { get; } = Directory.CreateTempSubdirectory("tautline-").FullName;

    public LocalSettings Settings { get; } = new();

    public Simulation Simulate => Settings.Simulate;

    public SetCalendar Calendar { get; } = new();

    /// <summary>The stand-ins of the latest launch.</summary>
    public Platform Platform { get; private set; } = null!;

    public List<(LogLevel Level, string Text, float At)> Log { get; } = [];

    public IEnumerable<string> Errors => Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public static IEnumerable<T> Live<T>()
        where T : Component =>
        World.Current.Scenes.Roots.SelectMany(root => root.GetInChildren<T>()).Where(found => found.IsLive);

    /// <summary>Starts a new run, with a new remote configuration if one is given, and lets the services come up.</summary>
    public void Launch(string? remote = null, string? reminder = null, float seconds = 1)
    {
        world?.Dispose();
        Log.Clear();
        if (remote is not null)
            File.WriteAllText(Path.Combine(Folder, DataFiles.RemoteConfig), remote);
        world = new World(new Host
        {
            DataFolder = Folder,
            Seed = 1,
            Calendar = Calendar,
            Log = (level, text) => Log.Add((level, text, Time.RealSinceStart)),
        });
        Platform = LocalPlatform.Open(Settings, reminder);
        world.Templates.Register(Bootstrapper3rd.TemplatePath, ServicesTemplate.For(Platform));
        Bootstrapper3rd.Execute();
        Wait(seconds);
    }

    public void Wait(float seconds)
    {
        for (int tick = 0; tick < seconds * Time.TicksPerSecond; tick++)
            world!.Tick();
    }

    public void Click(SceneObject widget)
    {
        world!.Pointer.Press(widget.Position);
        world.Pointer.Release(widget.Position);
        Wait(0.05f);
    }

    /// <summary>Closes the advert and gives the next one time to load.</summary>
    public void CloseAdvert()
    {
        Click(Advert!.Cross.Object);
        Wait(1);
    }

    public string[] Lines(string file) =>
        File.Exists(Path.Combine(Folder, file)) ? File.ReadAllLines(Path.Combine(Folder, file)) : [];

    public IEnumerable<string> Events(string journal) =>
        Lines(journal).Select(line => (string?)JsonNode.Parse(line)!["event"]).OfType<string>();

    public void Dispose()
    {
        world?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    internal sealed class SetCalendar : TimeProvider
    {
        public DateTime Now { get; set; } = new(2030, 1, 15, 14, 20, 0);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
    }
}

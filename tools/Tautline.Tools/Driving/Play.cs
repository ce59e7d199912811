using Tautline.Game;
using Tautline.LocalServices;

namespace Tautline.Tools.Driving;

/// <summary>How a run of the game begins.</summary>
public sealed record Setup
{
    /// <summary>Changes a first-run record into the progress to start from; null starts from an empty data folder.</summary>
    public Action<PlayerData>? Save { get; init; }

    /// <summary>The mode of the first level built.</summary>
    public GameMode Mode { get; init; }

    /// <summary>Played in place of every map.</summary>
    public Arena? Arena { get; init; }

    /// <summary>Puts other files into the data folder before the first launch.</summary>
    public Action<string>? Prepare { get; init; }

    /// <summary>False leaves a full-screen advert on screen, for the caller to deal with.</summary>
    public bool WatchesAdverts { get; init; } = true;

    public ulong Seed { get; init; } = 1;

    /// <summary>A player who is past the tutorial and has seen every announcement, about to play one level in one skin.</summary>
    public static Setup At(int level, GameMode mode = GameMode.None, int skin = 0) => new()
    {
        Mode = mode,
        Save = data =>
        {
            data.isTutorial = data.isNotificationPanelMode = data.isRate = false;
            data.item[ItemID.level] = mode == GameMode.None ? level : 22;
            data.item[ItemID.levelModeEvent] = mode == GameMode.Event ? level : 1;
            data.item[ItemID.levelModeSpecial] = mode == GameMode.Special ? level : 1;
            data.item[ItemID.usingSkill] = skin;
            data.nameSkin[skin] = "skin_" + skin.ToText();
        },
    };

    public Setup With(Action<PlayerData> change) => this with { Save = Save + change };
}

/// <summary>The real game, without a window, in a data folder of its own.</summary>
public sealed partial class Play : IDisposable
{
    private readonly Setup setup;

    /// <summary>Launches the game and stops at its first frame.</summary>
    public Play(Setup setup)
    {
        this.setup = setup;
        if (setup.Save is not null)
        {
            PlayerData data = PlayerData.FirstRun();
            setup.Save(data);
            SaveSystem.WriteTo(DataFolder, data);
        }

        setup.Prepare?.Invoke(DataFolder);
        Boot();
        Player.instance.gameMode = setup.Mode;
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tautline-").FullName;

    public World World { get; private set; } = null!;

    public List<string> Log { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>The paths of the clips that were started, muted or not.</summary>
    public List<string> Sounds { get; } = [];

    public int Vibrations { get; private set; }

    public GameManager Game => GameManager.instance;

    public CanvasManager Screens => CanvasManager.instance;

    public CharacterBase Hero => Game.characterBase;

    public PlayerData Data => Player.instance.playerData;

    /// <summary>What a restart would find.</summary>
    public PlayerData Saved => SaveSystem.ReadFrom(DataFolder);

    /// <summary>Launches the game and waits for its home screen.</summary>
    public static Play Home(Setup setup) => new Play(setup).UntilHome();

    /// <summary>A prepared level, started by a tap.</summary>
    public static Play Level(int level, GameMode mode = GameMode.None, int skin = 0) => Home(Setup.At(level, mode, skin)).Start();

    /// <summary>A small arena, started by a tap.</summary>
    public static Play Arena(Action<Arena> furnish, int skin = 0, GameMode mode = GameMode.None)
    {
        var arena = new Arena();
        furnish(arena);
        return Home(Setup.At(2, mode, skin) with { Arena = arena }).Start();
    }

    /// <summary>Every component of a type in the loaded scenes, active or not.</summary>
    public List<T> All<T>() => [.. World.Scenes.Roots.SelectMany(root => root.GetInChildren<T>())];

    public T The<T>() => All<T>().Single();

    /// <summary>Quits and launches again on the same data folder, up to the home screen.</summary>
    public Play Restart()
    {
        World.Dispose();
        Boot();
        return UntilHome();
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Boot()
    {
        World = new World(new Host
        {
            DataFolder = DataFolder,
            Seed = setup.Seed,
            Calendar = TimeProvider.System,
            Log = (level, line) => (level == LogLevel.Error ? Errors : Log).Add(line),
            Vibrate = () => Vibrations++,
        });
        World.Mixer.Started += (_, clip) => Sounds.Add(clip.Path);
        Launcher.Start(World, readMap: setup.Arena is { } arena ? _ => arena.ToMap() : null);
        World.Tick();
    }
}

using SkiaSharp;

namespace Tautline.Engine;

/// <summary>One running game: its scenes, clock, physics, input and sound. A process runs one world at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    public World(Host host)
    {
        current = this;
        Host = host;
        GameDice = new Dice(host.Seed);
        CosmeticDice = new Dice(~host.Seed);
        Mixer = new Mixer(host.HasAudioOutput);
        Preferences = new KeyValueStore(Path.Combine(host.DataFolder, "preferences.json"));
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The running world, or null: for the few things that are also done before a world begins.</summary>
    internal static World? Running => current;

    public Host Host { get; }

    public Pointer Pointer { get; } = new();

    public SceneLoader Scenes { get; } = new();

    public TemplateLibrary Templates { get; } = new();

    public LayerMatrix Layers { get; } = new();

    public Mixer Mixer { get; }

    /// <summary>The player's switches.</summary>
    public KeyValueStore Preferences { get; }

    /// <summary>While this object is active only it and its children run, in real time; everything else stands still.</summary>
    public SceneObject? Modal { get; set; }

    /// <summary>How many frames a second the game would like drawn. Ticks do not depend on it.</summary>
    public int TargetFrameRate { get; set; } = Time.TicksPerSecond;

    /// <summary>How many sprites and labels the last frame drew.</summary>
    public int PicturesDrawn => Stage.Pictures;

    internal Clock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Stage Stage { get; } = new();

    internal UiInput UiInput { get; } = new();

    internal Dice GameDice { get; }

    internal Dice CosmeticDice { get; }

    /// <summary>The files whose last write failed and was reported; each is reported again only after it has been written.</summary>
    internal HashSet<string> UnwritableFiles { get; } = [];

    private bool IsHeld => Modal is { ActiveInHierarchy: true };

    /// <summary>Advances the game by one sixtieth of a second of real time.</summary>
    public void Tick()
    {
        Clock.Advance(IsHeld);
        Lifecycle.RunStarts();
        Pointer.Sample();
        UiInput.Dispatch(Pointer, Stage);
        Lifecycle.RunStarts();
        if (!IsHeld)
            Physics.Step(Clock.Delta, Layers);
        Lifecycle.RunUpdates(this);
        Routines.Resume(this);
        Tweens.Advance(this);
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates(this);
        Lifecycle.RunDestruction();
        bool replaced = !IsHeld && Scenes.RunPendingLoads();
        Lifecycle.RunStarts();
        if (replaced)
            LetGoOfTheLastScene();
        Mixer.Tick();
    }

    /// <summary>
    /// Draws the current frame into <paramref name="area"/> of the canvas, which should have the screen's shape.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect area) => Stage.Draw(canvas, area);

    /// <summary>Tells every component that the application lost or regained the player's attention.</summary>
    public void SetPaused(bool paused) => Lifecycle.AnnouncePause(paused);

    public void Vibrate() => Host.Vibrate?.Invoke();

    public void Dispose()
    {
        if (current != this)
            return;
        Scenes.DestroyEverything();
        Stage.Dispose();
        current = null;
    }

    /// <summary>
    /// What the scene before held is garbage now, and the new one has made its own building it. The loading screen covers the
    /// moment, so the collection is made whole, and the memory that it frees goes back to the system.
    /// </summary>
    private void LetGoOfTheLastScene()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Stage.HasLetGoOfAScene = true;
    }

    internal bool Runs(SceneObject sceneObject) => !IsHeld || sceneObject.IsUnder(Modal!);
}

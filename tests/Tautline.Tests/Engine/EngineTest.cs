/*
 * Gives each engine test its own world, data folder and list of heard lines. A derived test spawns
 * objects, advances the world with Tick and compares what the log and the probes wrote with
 * AssertHeard. The seed is fixed, so random draws from it repeat between runs.
 */
namespace Tautline.Tests.Engine;

/// <summary>A test in an empty world.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Folder and Heard exist by the time the host
    /// needs them.
    /// </summary>
    protected EngineTest() =>
        World = new World(new Host
        {
            DataFolder = Folder,
            Seed = 1,
            Calendar = TimeProvider.System,
            Log = (_, line) => Heard.Add(line),
        });

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tautline-").FullName;

    protected World World { get; }

    /// <summary>What the probes and the log have said, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        // The world goes first, while its data folder still exists.
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Spawn(Vector2 at = default, int layer = 0) =>
        SceneObject.Instantiate(root => root.Layer = layer, at);

    protected void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
            World.Tick();
    }

    /// <summary>Checks what has been heard since the last check.</summary>
    protected void AssertHeard(params string[] lines)
    {
        // Extra lines fail as surely as missing ones, and clearing the list lets the next check
        // start from here.
        Assert.Equal(lines, Heard);
        Heard.Clear();
    }

    protected sealed class LifeProbe(List<string> heard, string name) : Component
    {
        protected override void OnCreate() => heard.Add($"{name} create");

        protected override void OnEnable() => heard.Add($"{name} enable");

        protected override void Start() => heard.Add($"{name} start");

        protected override void OnDisable() => heard.Add($"{name} disable");

        protected override void OnDestroy() => heard.Add($"{name} destroy");
    }

    /// <summary>
    /// Triggers and collisions reach the same callback, so a test that must tell them apart needs
    /// another probe.
    /// </summary>
    protected sealed class ContactProbe(Action<Collider> met) : Component
    {
        protected override void OnTriggerEnter(Collider other) => met(other);

        protected override void OnCollisionEnter(Collider other) => met(other);
    }
}

namespace Tautline.LocalServices;

/// <summary>What all stand-ins share: switches, files, a place in the scene, and a way to answer late.</summary>
internal sealed class Desk
{
    public Desk(Simulation simulate)
    {
        Simulate = simulate;
        Memory = new KeyValueStore(PathOf("stand-ins.json"));
        Root = SceneObject.Instantiate(root => root.Name = "LocalServices");
        Root.KeepAcrossLoads();
    }

    public Simulation Simulate { get; }

    public KeyValueStore Memory { get; }

    public SceneObject Root { get; }

    public static string PathOf(string file) => Path.Combine(World.Current.Host.DataFolder, file);

    /// <summary>Answers in a later tick, as a real service would: never inside the call that asked.</summary>
    public void Later(Action answer) => Root.DelayedCall(Simulate.LatencySeconds, answer);

    public SceneObject Show(Template view) => SceneObject.Instantiate(view, parent: Root);
}

namespace Tautline.Engine.Scenes;

/// <summary>A scene load that has been asked for. It happens at the end of a frame, once activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive) => (Name, Additive) = (name, additive);

    public bool AllowActivation { get; set; } = true;

    internal string Name { get; }

    internal bool Additive { get; }
}

/// <summary>Knows the game's scenes by name and build index, and which of them are loaded.</summary>
public sealed class SceneLoader
{
    private readonly OrderedDictionary<string, Template> scenes = [];
    private readonly List<SceneObject> loaded = [];
    private readonly List<SceneLoad> pending = [];

    /// <summary>The roots of the loaded scenes, then the root of what is kept across loads.</summary>
    public IEnumerable<SceneObject> Roots => loaded.Append(KeptRoot);

    internal SceneObject KeptRoot { get; } = SceneObject.NewRoot("Kept");

    /// <summary>New objects go to the scene that was loaded last.</summary>
    internal SceneObject ActiveRoot => loaded.Count > 0 ? loaded[^1] : KeptRoot;

    /// <summary>Adds a scene under the next build index.</summary>
    public void Register(string name, Template scene) => scenes.Add(name, scene);

    /// <summary>Replaces every loaded scene, after the calling handler has returned.</summary>
    public void Load(string name)
    {
        pending.Clear();
        pending.Add(new SceneLoad(name, additive: false));
    }

    public SceneLoad LoadAdditive(string name)
    {
        pending.Add(new SceneLoad(name, additive: true));
        return pending[^1];
    }

    public void Unload(int buildIndex) => Unload(scenes.GetAt(buildIndex).Key);

    /// <returns>Whether a scene replaced those that were loaded.</returns>
    internal bool RunPendingLoads()
    {
        if (pending.Find(static load => load.AllowActivation) is not { } load)
            return false;
        pending.Remove(load);
        if (!load.Additive)
        {
            foreach (string name in scenes.Keys)
                Unload(name);
            World.Current.Lifecycle.RunDestruction();
        }

        loaded.Add(SceneObject.NewRoot(load.Name));
        SceneObject.Instantiate(scenes[load.Name]);
        return !load.Additive;
    }

    internal void DestroyEverything()
    {
        foreach (SceneObject root in Roots)
            root.DestroyNow();
    }

    private void Unload(string name)
    {
        foreach (SceneObject root in loaded.FindAll(root => root.Name == name))
        {
            loaded.Remove(root);
            root.Destroy();
        }
    }
}

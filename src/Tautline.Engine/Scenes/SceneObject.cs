namespace Tautline.Engine.Scenes;

/// <summary>Fills a new object with children and components. Nothing in it wakes until the template has returned.</summary>
public delegate void Template(SceneObject root);

/// <summary>A node of a scene: a place in a hierarchy, a tag, a layer and a list of components.</summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool underConstruction;

    private SceneObject(string name) => Name = name;

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    internal override SceneObject Holder => this;

    internal List<Component> Components => components;

    /// <summary>Counts deactivations, each of which ends the routines then running.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Builds and wakes an object at a world position, under <paramref name="parent"/> or in the active scene.</summary>
    public static SceneObject Instantiate(
        Template template, Vector2 position = default, SceneObject? parent = null, float rotation = 0)
    {
        var root = new SceneObject(string.Empty) { underConstruction = true };
        root.Link(parent ?? World.Current.Scenes.ActiveRoot);
        root.Position = position;
        root.LocalRotation = rotation;
        template(root);
        root.underConstruction = false;
        root.RefreshActivity();
        return root;
    }

    /// <summary>Instantiates the template registered under a resource path.</summary>
    public static SceneObject Instantiate(
        string path, Vector2 position = default, SceneObject? parent = null, float rotation = 0) =>
        Instantiate(World.Current.Templates.Load(path), position, parent, rotation);

    /// <summary>Adds an empty child at a local position.</summary>
    public SceneObject Child(string name, float x = 0, float y = 0)
    {
        var child = new SceneObject(name) { localPosition = new Vector2(x, y), ActiveInHierarchy = ActiveInHierarchy };
        child.Link(this);
        return child;
    }

    public SceneObject Child(string name, Vector2 at) => Child(name, at.X, at.Y);

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that the object's template is known to give it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The component of that type on this object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every component of that type on this object and below it, active or not. Not for use every frame.</summary>
    public IEnumerable<T> GetInChildren<T>() =>
        components.OfType<T>().Concat(children.SelectMany(child => child.GetInChildren<T>()));

    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public SceneObject SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
        return this;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/> (of the active scene for null), keeping its world position.
    /// </summary>
    public void SetParent(SceneObject? parent)
    {
        Vector2 position = Position;
        Link(parent ?? World.Current.Scenes.ActiveRoot);
        Position = position;
        RefreshActivity();
    }

    /// <summary>Lets this object outlive every scene load.</summary>
    public void KeepAcrossLoads() => SetParent(World.Current.Scenes.KeptRoot);

    internal static SceneObject NewRoot(string name) => new(name) { ActiveInHierarchy = true };

    internal void Detach(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        while (children.Count > 0)
            children[^1].DestroyNow();
        while (components.Count > 0)
            components[^1].DestroyNow();
        IsDestroyed = true;
        Parent?.children.Remove(this);
    }

    private void Link(SceneObject parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
    }

    private void RefreshActivity()
    {
        // The whole branch learns its new state before any component hears of it.
        if (PropagateActivity())
            NotifyComponents();
    }

    private bool PropagateActivity()
    {
        bool active = ActiveSelf && !underConstruction && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        foreach (SceneObject child in children)
            child.PropagateActivity();
        return true;
    }

    private void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            child.NotifyComponents();
            if (child.Parent != this)
                i--;
        }
    }
}

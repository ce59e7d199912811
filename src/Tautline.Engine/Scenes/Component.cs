namespace Tautline.Engine.Scenes;

/// <summary>Behaviour attached to a scene object, called by the engine at fixed moments.</summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an active object, and not destroyed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The world position of the object.</summary>
    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal override SceneObject Holder => Object;

    internal bool IsRunning => IsLive && started;

    /// <summary>Runs the routine's first step at once and the others after their waits, while the object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, in the order of enabling.</summary>
    protected virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A collider of this object began to overlap <paramref name="other"/>, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>A solid collider of this object struck the solid <paramref name="other"/>.</summary>
    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Brings the lifecycle in line with the object's and the component's switches.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Object.ActiveInHierarchy)
        {
            created = true;
            World.Current.Lifecycle.Add(this);
            OnCreate();
        }

        bool live = enabled && !IsDestroyed && Object.ActiveInHierarchy;
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
        {
            OnDisable();
            return;
        }

        if (!started)
            World.Current.Lifecycle.QueueStart(this);
        OnEnable();
    }

    internal void RunStart()
    {
        if (started || !IsLive)
            return;
        started = true;
        Start();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (created)
            OnDestroy();
        Object.Detach(this);
    }
}

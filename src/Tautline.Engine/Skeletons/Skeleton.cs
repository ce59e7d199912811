namespace Tautline.Engine.Skeletons;

/// <summary>
/// An animated figure, in the world or on a canvas (scale its object to the pixels of one unit). It faces right unless mirrored.
/// </summary>
public sealed partial class Skeleton(Rig rig) : Renderer
{
    private const float CrossFade = 0.08f;

    private float fadeLeft;

    public Skeleton(string rigPath, SortingLayer layer = SortingLayer.Default)
        : this(Rig.Load(rigPath)) => SortingLayer = layer;

    /// <summary>An animation passed one of its events.</summary>
    public event Action<TrackEntry, AnimationEvent>? Event;

    /// <summary>An animation reached its end; a loop does so on every lap.</summary>
    public event Action<TrackEntry>? Complete;

    public Rig Rig => rig;

    /// <summary>What is playing on the base track.</summary>
    public TrackEntry? Current { get; private set; }

    /// <summary>What is playing on the second track, whose turns and moves are added to the base track's.</summary>
    public TrackEntry? Overlay { get; private set; }

    public float Speed { get; set; } = 1;

    public bool InRealTime { get; init; }

    public bool Has(string animation) => rig.Animations.ContainsKey(animation);

    public TrackEntry Loop(string animation) => Begin(animation, loop: true);

    /// <summary>Plays an animation once and holds its last pose.</summary>
    public TrackEntry Play(string animation) => Begin(animation, loop: false);

    /// <summary>Plays an animation once on the second track and holds its last pose there; null clears that track.</summary>
    public void PlayOver(string? animation)
    {
        Overlay = animation is null ? null : new TrackEntry(Find(animation), loop: false);
        posed = false;
    }

    /// <summary>Stops animating and returns to the rest pose, keeping the skin.</summary>
    public void Reset()
    {
        Current = Overlay = null;
        Dangling = null;
        fadeLeft = 0;
        posed = false;
    }

    /// <summary>Moves the animation on by <paramref name="seconds"/>, firing the events it passes.</summary>
    public void Advance(float seconds)
    {
        posed = false;
        fadeLeft -= seconds;
        Advance(Current, seconds);
        Advance(Overlay, seconds);
    }

    protected internal override void Update() => Advance(Speed * (InRealTime ? Time.Tick : Time.Delta));

    private void Advance(TrackEntry? entry, float seconds)
    {
        if (entry is not { Finished: false })
            return;
        entry.Time += seconds;

        // A listener may replace the animation, which drops the events it has not fired yet.
        while (FireEvents(entry) && entry.Time >= entry.Duration - Clock.Slack && !entry.Finished)
        {
            entry.Finished = !entry.Loop;
            entry.Time = entry.Loop ? MathF.Max(0, entry.Time - entry.Duration) : entry.Duration;
            if (entry.Loop)
                entry.NextEvent = 0;
            Complete?.Invoke(entry);
        }
    }

    private Animation Find(string name) => rig.Animations.GetValueOrDefault(name) ?? throw rig.Lacks("animation", name);

    private bool IsPlaying(TrackEntry entry) => entry == Current || entry == Overlay;

    private TrackEntry Begin(string name, bool loop)
    {
        Animation animation = Find(name);
        if (Current is not null)
        {
            Pose();
            pose.CopyTo(fadingFrom, 0);
            fadeLeft = CrossFade;
        }

        posed = false;
        return Current = new TrackEntry(animation, loop);
    }

    private bool FireEvents(TrackEntry entry)
    {
        IReadOnlyList<AnimationEvent> events = entry.Animation.Events;
        while (IsPlaying(entry) && entry.NextEvent < events.Count && events[entry.NextEvent].Time <= entry.Time)
        {
            AnimationEvent passed = events[entry.NextEvent++];
            Event?.Invoke(entry, passed);
        }

        return IsPlaying(entry);
    }
}

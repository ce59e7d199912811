/*
 * Spreads changes and waits over frames. Constructing a tween registers it with the current
 * world's runner, which advances tweens in the order added and then drops those that ended or lost
 * their owner. An advance adds the tick to the elapsed time, applies eased progress, then runs the
 * update callbacks and, at the end, the completion callbacks.
 */
namespace Tautline.Engine.Tweening;

public enum Looping
{
    None,
    Restart,
    PingPong,
}

/// <summary>
/// A change spread over time. It goes on while its owner is inactive and ends, uncompleted, when that is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly Entity owner;
    private readonly float duration;
    private readonly Action<float>? apply;
    /// <summary>
    /// Advance skips this frame, so settings chained after the constructor are in place before
    /// progress is first applied.
    /// </summary>
    private readonly long firstFrame = Time.Frame;
    private Ease ease;
    private Looping looping;
    private Action? updated;
    private Action? completed;
    private double elapsed;
    private bool inRealTime;
    private bool ended;

    /// <summary>Starts a tween that hands its eased progress, 0 to 1, to <paramref name="apply"/> every frame.</summary>
    public Tween(Entity owner, float duration, Action<float>? apply)
    {
        this.owner = owner;
        this.duration = duration;
        this.apply = apply;
        World.Current.Tweens.Add(this);
    }

    public bool IsActive => !ended && !owner.IsDestroyed;

    public bool Paused { get; set; }

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Repeats for ever.</summary>
    public Tween SetLooping(Looping value)
    {
        looping = value;
        return this;
    }

    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Kill() => ended = true;

    internal void Advance(World world)
    {
        if (!IsActive || Paused || firstFrame == world.Clock.Frame || !world.Runs(owner.Holder))
            return;
        elapsed += inRealTime ? Time.Tick : world.Clock.Delta;
        // The slack lets a one-second tween finish on its 60th tick despite rounding.
        bool finished = looping == Looping.None && elapsed >= duration - Clock.Slack;
        apply?.Invoke(finished ? 1 : ease.At(Phase()));
        updated?.Invoke();
        // A callback above may have killed the tween on its last frame; completion is then
        // skipped.
        if (!finished || ended)
            return;
        ended = true;
        completed?.Invoke();
    }

    private float Phase()
    {
        // With duration 2 and elapsed 2.5, laps is 1.25: PingPong gives 0.75, on its way back, and
        // Restart 0.25.
        double laps = elapsed / duration;
        return (float)(looping == Looping.PingPong ? 1 - Math.Abs((laps % 2) - 1) : laps % 1);
    }
}

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(World world)
    {
        // Callbacks may add tweens during this pass, which would break a foreach.
        for (int i = 0; i < tweens.Count; i++)
            tweens[i].Advance(world);
        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}

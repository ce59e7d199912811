namespace Tautline.Engine.Timing;

/// <summary>What a routine waits for between two steps. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);
}

/// <summary>A sequence of steps with waits between them, which ends when its component's object is deactivated.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivationsAtStart;
    private double remaining;
    private long lastStepFrame;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        deactivationsAtStart = owner.Object.Deactivations;
        stopped = !owner.Object.ActiveInHierarchy;
    }

    public bool IsRunning => !stopped && !owner.IsDestroyed && owner.Object.Deactivations == deactivationsAtStart;

    /// <summary>Takes effect at the routine's next wait: a step that is running is finished first.</summary>
    public void Stop() => stopped = true;

    internal void Step()
    {
        if (!IsRunning)
            return;
        lastStepFrame = Time.Frame;
        if (steps.MoveNext())
            remaining = steps.Current.Duration;
        else
            stopped = true;
    }

    internal void Resume(World world)
    {
        if (!IsRunning || lastStepFrame == world.Clock.Frame || !world.Runs(owner.Object))
            return;
        remaining -= steps.Current.InRealTime ? Time.Tick : world.Clock.Delta;
        if (remaining <= Clock.Slack)
            Step();
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Resume(World world)
    {
        for (int i = 0; i < routines.Count; i++)
            routines[i].Resume(world);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

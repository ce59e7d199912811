namespace Tautline.Engine.Tweening;

/// <summary>
/// Tweens that follow one another, each made only when its turn comes so that it starts from where the last one ended.
/// </summary>
public sealed class Sequence(params Func<Tween>[] steps)
{
    private Tween? running;

    public bool Repeats { get; init; }

    public Sequence Play()
    {
        Kill();
        Begin(0);
        return this;
    }

    public void Kill() => running?.Kill();

    private void Begin(int index)
    {
        if (index < steps.Length || Repeats)
            running = steps[index % steps.Length]().OnComplete(() => Begin((index % steps.Length) + 1));
    }
}

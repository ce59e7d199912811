using System.Runtime.CompilerServices;

namespace Tautline.Engine.Timing;

/// <summary>An awaitable wait in scaled time. It resumes inside a tick, and never once its owner is destroyed.</summary>
public readonly struct Delay(Entity owner, int milliseconds) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Delay GetAwaiter() => this;

    public void OnCompleted(Action continuation) => owner.Invoke(milliseconds / 1000f, continuation);

    public void GetResult() { }
}

public static class AsyncSteps
{
    /// <summary>Follows asynchronous steps to their end, so that a failure surfaces in a tick like any other.</summary>
    public static void Run(this Component owner, Task steps) => owner.StartRoutine(Watch(steps));

    private static IEnumerator<Wait> Watch(Task steps)
    {
        while (!steps.IsCompleted)
            yield return Wait.Frame;
        steps.GetAwaiter().GetResult();
    }
}

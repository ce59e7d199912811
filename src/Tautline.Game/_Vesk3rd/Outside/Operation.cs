namespace Tautline.Game.Services;

/// <summary>Something that the outside is working on, for a routine to wait for.</summary>
public class Operation
{
    public bool IsDone { get; private set; }

    public string? Error { get; private set; }

    public void Finish(string? error = null) => (IsDone, Error) = (true, error);
}

/// <summary>An operation that yields a result unless it fails.</summary>
public sealed class Operation<T> : Operation
{
    public T? Result { get; private set; }

    public void Succeed(T result)
    {
        Result = result;
        Finish();
    }
}

namespace Tautline.Game;

/// <summary>A list of handlers, each a method of a component, that forgets those whose component has been destroyed.</summary>
public abstract class BroadcastBase<THandler>
    where THandler : Delegate
{
    private readonly List<THandler> handlers = [];

    public int Count => handlers.Count;

    /// <summary>Puts the handler last in the order; one that was there already is not heard twice.</summary>
    public void Subscribe(THandler handler)
    {
        handlers.RemoveAll(other => IsGone(other) || other.Equals(handler));
        handlers.Add(handler);
    }

    public void Unsubscribe(THandler handler) => handlers.Remove(handler);

    /// <summary>A copy, since a handler may enable a listener and so change the list.</summary>
    protected THandler[] Listeners()
    {
        handlers.RemoveAll(IsGone);
        return [.. handlers];
    }

    private static bool IsGone(THandler handler) => handler.Target is Entity { IsDestroyed: true };
}

public sealed class Broadcast : BroadcastBase<Action>
{
    public void Raise() => Array.ForEach(Listeners(), handler => handler());
}

public sealed class Broadcast<T> : BroadcastBase<Action<T>>
{
    public void Raise(T payload) => Array.ForEach(Listeners(), handler => handler(payload));
}

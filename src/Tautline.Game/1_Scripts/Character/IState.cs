namespace Tautline.Game;

/// <summary>One state of a character's or an enemy's state machine.</summary>
public interface IState
{
    void EnterState();

    void UpdateState();

    void ExitState();
}

/// <summary>A state that leaves its three steps to overridable operations of its owner.</summary>
public abstract class ForwardingState(Action enter, Action update, Action exit) : IState
{
    public void EnterState() => enter();

    public void UpdateState() => update();

    public void ExitState() => exit();
}

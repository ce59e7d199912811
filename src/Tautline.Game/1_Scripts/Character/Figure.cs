namespace Tautline.Game;

/// <summary>What heroes and enemies have in common: a skeleton, a body to be met, health, and a state machine.</summary>
public abstract class Figure : Component
{
    public Skeleton skeleton = null!;
    public CapsuleCollider _capsuleCollider2D = null!;
    public RagDoll2DController ragDoll2DController = null!;
    public float health;
    public IState? currentState;

    public bool FacesRight
    {
        get => !skeleton.Object.Mirrored;
        set => skeleton.Object.Mirrored = !value;
    }

    public virtual void ChangeState(IState state)
    {
        currentState?.ExitState();
        currentState = state;
        state.EnterState();
    }

    public void Face(Vector2 point) => FacesRight = point.X > Position.X;

    public float DistanceTo(Component other) => Vector2.Distance(Position, other.Position);

    /// <summary>Bursts into stars and cogs where the figure stands.</summary>
    public SceneObject Bleed() => SceneObject.Instantiate(Paths.BloodExplosion, Position, Object);

    /// <summary>Binds <see cref="HandleAnimationStateEvent"/> once, however often it is called.</summary>
    public virtual void AnimEvent()
    {
        skeleton.Event -= HandleAnimationStateEvent;
        skeleton.Event += HandleAnimationStateEvent;
    }

    protected abstract void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e);

    protected override void Update() => currentState?.UpdateState();
}

namespace Tautline.Game;

/// <summary>
/// What the bosses of the main levels share: hearts, a charge, the fling of the hero, and a moment to recover from a blow.
/// </summary>
public abstract class BossBase : EnemyBase
{
    public CanvasHealthEnemyBase canvasHealthEnemyBase = null!;

    private readonly SoundCycle? footStep;
    private Routine? recovery;

    protected BossBase(BossType type, SoundCycle? footStep = null) =>
        (BossType, nameAnimIdle, this.footStep) = (type, "idle", footStep);

    protected bool IsRecovering => recovery is { IsRunning: true };

    protected bool HeroIsOnRight => targetCharacter.Position.X > Position.X;

    public override void GetHit(float damage)
    {
        if (IsDead)
            return;
        recovery?.Stop();
        GameManager.instance.RingPhone();
        canvasHealthEnemyBase.ResetEnergy();
        health -= damage;
        canvasHealthEnemyBase.SetUpMinusHealth((int)health);
        Interrupt();
        if (health <= 0)
            ChangeState(new EnemyDieState(this));
        else
            Hurt();
    }

    /// <summary>
    /// A boss that has taken the blow frees itself when it has recovered, so one flight cannot strike it twice.
    /// </summary>
    public override void Release()
    {
        if (!IsRecovering)
            base.Release();
    }

    public override void EnterDie(bool _isBoss)
    {
        base.EnterDie(_isBoss);
        canvasHealthEnemyBase.Object.SetActive(false);
    }

    /// <summary>Any blow, the last included, ends what the boss has out.</summary>
    protected abstract void Interrupt();

    /// <summary>The boss has lived through a blow.</summary>
    protected abstract void Hurt();

    protected override void Start()
    {
        base.Start();
        canvasHealthEnemyBase.SetUpHealth(health);
        AnimEvent();
    }

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        base.HandleAnimationStateEvent(trackEntry, e);
        if (e.Name == "move")
            footStep?.Play();
    }

    protected void Recover(IEnumerator<Wait> steps) => recovery = StartRoutine(steps);

    /// <summary>Recovers by waiting, becoming hittable again, and going on with <paramref name="next"/>.</summary>
    protected void Recover(Wait wait, Action? next = null)
    {
        Recover(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            BecomeHittable();
            next?.Invoke();
        }
    }

    protected void BecomeHittable() => Object.Become(Tags.Enemy, Layers.Enemy);

    /// <summary>One frame of a charge that slows as it fills; true when it is complete.</summary>
    protected bool Charge(float target)
    {
        canvasHealthEnemyBase.SetUpEnergySlider(target);
        return canvasHealthEnemyBase.energy.Fill == 1;
    }

    /// <summary>
    /// Throws the hero toward a random point of the rectangle between two corners; not before play begins, since that would
    /// take him off the landing where he waits.
    /// </summary>
    protected void Fling(Vector2 corner, Vector2 opposite, float speed)
    {
        if (!GameManager.instance.IsBeforePlay)
            targetCharacter.touchMoveController.SetUpAutoClick(
                new(Rng.Range(corner.X, opposite.X), Rng.Range(corner.Y, opposite.Y)), speed);
    }

    protected void Quake()
    {
        GameManager.instance.RingScreenBoss(this);
        GameManager.instance.RingPhone();
    }
}

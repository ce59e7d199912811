namespace Tautline.Game;

/// <summary>An enemy who watches for the hero during play, and aims past him at the wall behind.</summary>
public abstract class WatchingEnemy : EnemyBase
{
    protected const float RestSeconds = 2;

    private const float AimBeyond = 10;

    public LayerMask obstacleLayer = Layers.WallsAlways;

    /// <summary>While false the enemy neither looks nor moves his aim.</summary>
    protected bool isCkeckSee = true;

    /// <summary>Where the line through the hero last met a wall, or its far end when it met none.</summary>
    protected Vector2 hitPenetration;

    /// <summary>The share of the view's height below which the enemy does not look.</summary>
    protected abstract float LowestInView { get; }

    protected virtual string IdleAnimation => nameAnimIdle;

    /// <summary>Whether the aim follows the hero at every look, or only at those that see him.</summary>
    protected abstract bool AimsUnseen { get; }

    /// <summary>True while the next sight of the hero <em>starts</em> an attack.</summary>
    private bool isStopFollow => enemyState is EnemyState.Free or EnemyState.Run;

    protected override void Update()
    {
        base.Update();
        if (IsPlaying)
            SetUpEnemyChecking(obstacleLayer);
    }

    protected override void SetUpEnemyChecking(LayerMask obstacleLayer)
    {
        if (IsDeadOrHeld || enemyState == EnemyState.Win || !isCkeckSee)
            return;
        bool clear = HasClearSight(obstacleLayer);
        if (AimsUnseen)
            AimPast(obstacleLayer);
        if (enemyState != EnemyState.PrepareAttack && !clear)
        {
            enemyLook = EnemyLook.CanNotSee;
            return;
        }

        if (!IsInView(LowestInView))
            return;
        enemyLook = EnemyLook.See;
        if (!AimsUnseen)
            AimPast(obstacleLayer);
        Face(targetCharacter.Position);
        if (isStopFollow)
            ChangeState(new EnemyPrepareAttackState(this));
        Track();
    }

    /// <summary>The aim has moved.</summary>
    protected virtual void Track() { }

    protected override IEnumerator<Wait> DelayActionFree()
    {
        skeleton.Loop(IdleAnimation);
        yield return Wait.Seconds(timeFree);
        isCkeckSee = true;
        Rested();
    }

    protected virtual void Rested() { }

    protected void Rest()
    {
        timeFree = RestSeconds;
        ChangeState(new EnemyFreeState(this));
    }

    private void AimPast(LayerMask obstacleLayer)
    {
        Vector2 far = targetCharacter.Position + ((targetCharacter.Position - Position).Normalized() * AimBeyond);
        hitPenetration = Cast.Line(Position, far, obstacleLayer)?.Point ?? far;
    }
}

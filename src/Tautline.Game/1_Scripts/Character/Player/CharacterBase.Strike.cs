namespace Tautline.Game;

// The strike of the special skins: seize the target from afar, stop beside it, hit it at "attack_end", fly on.
// Whatever cuts that short gives the victim its freedom back, and the player his input and his time.
public abstract partial class CharacterBase
{
    private const float StrikeTimeScale = 0.65f;
    private const float BossStrikeDistance = 1.1f;

    private EnemyBase? victim;

    /// <summary>True from the first frame of the strike's animation until its blow.</summary>
    public bool IsStriking { get; protected set; }

    public virtual void EnterAttackSkinSpecial()
    {
        characterState = CharacterState.Attack;
        AnimEvent();
        if (!targetEnemy.Exists() || targetEnemy.IsDead)
        {
            AbortStrike();
            return;
        }

        Hold(targetEnemy);
        IsStriking = true;
        AnimAttackSpecial();
        Face(targetEnemy.Position);
        Caster.speed = 0;
        GameManager.instance.SetUpTimeScale_Slow(StrikeTimeScale);
        Caster.LineAlmostWall(0);
    }

    public virtual void UpdateAttackSkinSpecial() => LandOnArrival();

    public virtual void ExitAttackSkinSpecial()
    {
        isBlockCick = true;
        FacesRight = true;
    }

    protected virtual bool MayApproach(EnemyBase target) => GameManager.instance.modeGame == GameMode.None;

    /// <summary>How near an ordinary enemy must be to be seized, and to be struck.</summary>
    protected virtual (float Reach, float Strike) StrikeRange(EnemyBase target) =>
        target.enemyType == EnemyType.EnemyPushShield ? (0.6f, 0.4f) : (4, 0.7f);

    /// <summary>The target has come within reach.</summary>
    protected virtual void Seize(EnemyBase target)
    {
        target.GetHitSkinSpecial();
        _capsuleCollider2D.Enabled = false;
    }

    protected virtual void DeliverStrike(EnemyBase target)
    {
        if (target.BossType is BossType.None or BossType.Cain || target.health <= 0)
            AnimCheckSwingContine();
        target.GetHit(1);
    }

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Name != "attack_end" || !IsStriking)
            return;
        EnemyBase? target = victim;
        victim = null;
        FacesRight = true;
        ResumeFlight();
        if (!target.Exists() || target.IsDead)
        {
            AnimCheckSwingContine();
            return;
        }

        DeliverStrike(target);
        target.Release();
    }

    /// <summary>Gives back what a strike took: the flight, the body, the time scale and the input.</summary>
    protected virtual void ResumeFlight()
    {
        // A boss that flings the hero has set a speed of its own by now.
        if (IsStriking && Caster.speed == 0)
            Caster.speed = TouchMoveController.FlightSpeed;
        IsStriking = false;
        OnBoxPlayer();
        GameManager.instance.SetUpTimeScale_Swift();
    }

    protected void AbortStrike()
    {
        if (victim is null && !IsStriking)
            return;
        LetGo();
        ResumeFlight();
    }

    /// <summary>One frame of closing in on the target; true once the strike has begun.</summary>
    private bool Approach(EnemyBase target)
    {
        float distance = DistanceTo(target);
        (float disPrepareAtackSpecial, float disAtackSpecial) = StrikeRange(target);
        if (!isHitShield || !MayApproach(target) || distance >= disPrepareAtackSpecial)
            return false;
        if (victim != target)
        {
            Hold(target);
            Seize(target);
        }

        if (distance >= (target.IsBoss ? BossStrikeDistance : disAtackSpecial))
            return false;
        ChangeState(new CharacterAttackSkinSpecialState(this));
        return true;
    }

    private void Hold(EnemyBase target)
    {
        if (victim != target)
            LetGo();
        victim = target;
        isBlockCick = false;
    }

    private void LetGo()
    {
        if (victim.Exists())
            victim.Release();
        victim = null;
    }
}

namespace Tautline.Game;

/// <summary>Zorar, who builds up steam, rushes from wall to wall as a deadly ram, and is left dizzy by the crash.</summary>
public sealed class BossControllerType2(Patrol rush)
    : BossBase(BossType.Zorar, new(SoundList.zorar_Footstep_, SoundList.zorar_FootStep_Count))
{
    /// <summary>How much larger the boiler is drawn than its two shapes are given.</summary>
    private const float BodyScale = 1.3f;
    private const float ChargeTarget = 2;
    private const float StunSoundDelay = 0.5f;
    private const float DizzySeconds = 2.5f;
    private const float RecoverySeconds = 0.8f;
    private const float FlingSpeed = 8;

    private static readonly Vector2 RushingShape = new Vector2(1, 1.2f) * BodyScale;
    private static readonly Vector2 StunnedShape = new Vector2(0.5f, 1) * BodyScale;

    /// <summary>Shown while he builds up steam, since he may still look dizzy then.</summary>
    public SceneObject alarm = null!;

    private readonly SoundCycle idle = new(SoundList.zorar_Idle_, SoundList.zorar_Idle_Cound);
    private readonly SoundCycle attackCount = new(SoundList.zorar_Wall_Impact_, SoundList.zorar_Wall_Impact_Count);
    private readonly SoundCycle Hurt_Count = new(SoundList.zorar_Pain_, SoundList.zorar_Pain_Count);

    /// <summary>True while he builds up steam.</summary>
    private bool isBlockUpdateBossType2;

    /// <summary>True when the next rush goes to the right, as the first one does.</summary>
    public bool isCkeckMove_L_R
    {
        get => rush.isRun_L_or_R;
        set => rush.isRun_L_or_R = value;
    }

    public override void EnterFree()
    {
        base.EnterFree();
        BecomeHittable();
        skeleton.Loop("idle");
        ChangeState(new EnemyRunState(this));
    }

    public override void EnterRun()
    {
        base.EnterRun();
        isBlockUpdateBossType2 = true;
        _capsuleCollider2D.Size = RushingShape;

        // Every charge starts empty, so that a Zorar put back at rest by a revive does not rush off at once.
        canvasHealthEnemyBase.ResetEnergy();
    }

    public override void UpdateRun()
    {
        if (isBlockUpdateBossType2)
        {
            if (IsRecovering || !Charge(ChargeTarget))
                return;
            isBlockUpdateBossType2 = false;
            Object.Tag = Tags.Thorns;
            skeleton.Loop("move");
        }

        if (rush.Step(this))
            ChangeState(new EnemyAttackState(this));
    }

    public override void EnterDie(bool _isBoss)
    {
        base.EnterDie(_isBoss);
        SoundManager.Instance.PlaySound(SoundList.zorar_Death);
    }

    protected override void LateUpdate() =>
        alarm.SetActive(enemyState == EnemyState.Run && isBlockUpdateBossType2 && !IsRecovering);

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        _capsuleCollider2D.Size = StunnedShape;
        Quake();
        attackCount.Play();
        Object.Tag = Tags.Enemy;
        canvasHealthEnemyBase.ResetEnergy();
        float crash = skeleton.Play("tsun").Duration;
        yield return Wait.Seconds(StunSoundDelay);
        SoundManager.Instance.PlaySound(SoundList.zorar_Stun);
        yield return Wait.Seconds(crash - StunSoundDelay);
        skeleton.Loop("dizzy");
        yield return Wait.Seconds(DizzySeconds);
        ChargeAgain();
    }

    protected override void Interrupt()
    {
        Bleed();
        skeleton.Play("get_hit_down");
    }

    protected override void Hurt()
    {
        Hurt_Count.Play();
        if (enemyState != EnemyState.Attack || targetCharacter.skinPlayer != SkinPlayer.None)
            Recover(Wait.Seconds(RecoverySeconds), ChargeAgain);
        float heroX = targetCharacter.Position.X;
        Fling(new(heroX, Position.Y + 1), new(heroX + (HeroIsOnRight ? 5 : -5), Position.Y + 5), FlingSpeed);
    }

    private void ChargeAgain()
    {
        ChangeState(new EnemyRunState(this));
        idle.Play();
    }
}

/*
 * Holds what the standing and the prowling form share, with HasGun choosing between them.
 * EnterFree readies a rest, whose frames UpdateFree runs; a strike leads through Hurt and Recover
 * back to rest for the gunner, or to a clap for the prowler. Start ties the burst of a shot to
 * Shoot, which carries the volley on.
 */
namespace Tautline.Game;

/// <summary>
/// Zoru the bell. With a bullet template it stands and fires volleys from a horn; without one it prowls and claps.
/// </summary>
public sealed partial class BossControllerType4()
    : BossBase(BossType.Zoru, new(SoundList.Zoru_FootStep_, SoundList.zoruFootStep_Count))
{
    private const float ChargeTarget = 1.5f;
    private const float RecoverySeconds = 0.2f;
    private const float FlingSpeed = 20;

    public Template? bulletBoss4_Prefab;

    private readonly SoundCycle hit = new(SoundList.Zoru_Hurt_, SoundList.zoruHurt_Count);

    /// <summary>
    /// The template must be set before EnterFree, as only MayPrepareVolley, called there, lets the
    /// first volley begin.
    /// </summary>
    private bool HasGun => bulletBoss4_Prefab is not null;

    public override void EnterFree()
    {
        skeleton.Loop("idle");
        canvasHealthEnemyBase.ResetEnergy();
        isCheckUpdateFree = true;
        CeaseFire();
        if (HasGun)
            MayPrepareVolley();
        base.EnterFree();
    }

    public override void EnterDie(bool _isBoss)
    {
        SoundManager.Instance.PlaySound(SoundList.zoru_Death);
        base.EnterDie(_isBoss);
        isCkeckShoot = false;
        boxVision?.Destroy();
    }

    protected override void Start()
    {
        base.Start();
        GameEvent.OnShoot.Subscribe(Shoot);
    }

    protected override void Update()
    {
        base.Update();
        if (!HasGun)
            SetUpEnemyChecking(obstacleLayer);
    }

    protected override void Interrupt()
    {
        Bleed();
        CeaseFire();
    }

    protected override void Hurt()
    {
        hit.Play();
        // Exceeds any timeFreeBoss4 below 100, so the prowler's next rest ends at once unless it
        // sees the hero on the floor.
        timer = AtOnce;
        if (HasGun)
        {
            // Holds the volley back until EnterFree arms it again after the recovery.
            isCkeckShoot = false;
            skeleton.Loop("idle");
        }

        Recover(
            Wait.RealSeconds(RecoverySeconds),
            () => ChangeState(HasGun ? new EnemyFreeState(this) : new EnemyAttackState(this)));
        var level = new Vector2(targetCharacter.Position.X, Position.Y);
        if (HeroIsOnRight)
            Fling(level, level + new Vector2(2, 2), FlingSpeed);
        else
            Fling(level + new Vector2(-2, 1), level + new Vector2(0, 5), FlingSpeed);
    }

    protected override IEnumerator<Wait> DelayDestroy()
    {
        yield return Wait.Seconds(0.3f);
        GameManager.instance.SetUpTimeScale_Swift();
        Object.Destroy(1.3f);
    }
}

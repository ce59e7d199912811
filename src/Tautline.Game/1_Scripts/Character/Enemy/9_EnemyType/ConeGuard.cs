namespace Tautline.Game;

/// <summary>A watchman of the missions. He need not be beaten, so his death is not reported.</summary>
public abstract class ConeGuard(string nameTypeEnemy) : EnemyBase
{
    protected const float RestSeconds = 3.5f;

    /// <summary>"ak" or "uzi", which every name of his animations is made of.</summary>
    protected readonly string nameTypeEnemy = nameTypeEnemy;

    /// <summary>His cone of sight, which turns with him.</summary>
    public SceneObject field = null!;

    public void EnemyStop() => ChangeState(new EnemyWinState(this));

    public override void OffField() => field.SetActive(false);

    public override void EnterDie(bool _isBoss)
    {
        if (!_isBoss)
            PlayDeathSound();
        OffField();
        Collapse();
        skeleton.SortingLayer = SortingLayer.Default;
        Tumble();
    }

    protected string Animation(string use) => $"{nameTypeEnemy}/{use}_{nameTypeEnemy}";

    protected override void OnEnable()
    {
        GameEvent.OnStopEnemy.Subscribe(EnemyStop);
        base.OnEnable();
        nameAnimIdle = Animation("idle");
    }
}

/// <summary>A watchman who walks a beat.</summary>
public sealed class EnemyControllerType9(string gun, Patrol patrol) : ConeGuard(gun)
{
    public BoneFollower Weapon_FallBreak_Ak = null!;
    public BoneFollower Weapon_FallBreak_Uzi = null!;

    /// <summary>He stops where he is, and stands.</summary>
    public override void EnterWin()
    {
        enemyState = EnemyState.Win;
        skeleton.Loop(nameAnimIdle);
    }

    public override void EnterRun()
    {
        base.EnterRun();
        skeleton.Loop(Animation("move"));
    }

    public override void UpdateRun()
    {
        if (!patrol.Step(this))
            return;
        timeFree = RestSeconds;
        ChangeState(new EnemyFreeState(this));
    }

    protected override void Start()
    {
        base.Start();
        this.KeepGun(nameTypeEnemy, Weapon_FallBreak_Ak, Weapon_FallBreak_Uzi);
    }

    protected override IEnumerator<Wait> DelayActionFree()
    {
        skeleton.Loop(nameAnimIdle);
        yield return Wait.Seconds(timeFree);
        ChangeState(new EnemyRunState(this));
    }
}

/// <summary>A sentry who stands, and gives warning before each time he turns about.</summary>
public sealed class EnemyControllerType10(string gun) : ConeGuard(gun)
{
    private const float WarningSeconds = 1.5f;

    /// <summary>True when his next turn is to the right.</summary>
    private bool isRun_L_or_R = true;

    protected override IEnumerator<Wait> DelayActionFree()
    {
        skeleton.Loop(nameAnimIdle);
        yield return Wait.Seconds(timeFree);
        list_Text_EffectPrepareAttack[0].SetActive(true);
        yield return Wait.Seconds(WarningSeconds);
        list_Text_EffectPrepareAttack[0].SetActive(false);
        ChangeState(new EnemyRunState(this));
    }

    protected override IEnumerator<Wait> DelayActionRun()
    {
        (timeFree, FacesRight, isRun_L_or_R) = (RestSeconds, isRun_L_or_R, !isRun_L_or_R);
        yield return Wait.Frame;
        ChangeState(new EnemyFreeState(this));
    }
}

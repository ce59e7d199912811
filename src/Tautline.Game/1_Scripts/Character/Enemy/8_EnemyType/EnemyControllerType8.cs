namespace Tautline.Game;

/// <summary>Stands or patrols with a flame that is deadly to touch.</summary>
public sealed class EnemyControllerType8 : EnemyBase
{
    private const float RestAtLimit = 3;

    /// <summary>Null for one who stands.</summary>
    public Patrol? patrol;
    public SceneObject fx_Fire = null!;

    public EnemyControllerType8() => nameAnimIdle = "fire_thrower_idle";

    public override void EnterRun()
    {
        base.EnterRun();
        timeFree = RestAtLimit;
        skeleton.Loop("fire_thrower_move");
    }

    public override void UpdateRun()
    {
        if (patrol!.Step(this))
            ChangeState(new EnemyFreeState(this));
    }

    public override void EnterDie(bool _isBoss)
    {
        base.EnterDie(_isBoss);
        fx_Fire.SetActive(false).Destroy();
    }

    protected override IEnumerator<Wait> DelayActionFree()
    {
        skeleton.Loop(nameAnimIdle);
        yield return Wait.Seconds(timeFree);
        if (patrol is not null)
            ChangeState(new EnemyRunState(this));
    }
}

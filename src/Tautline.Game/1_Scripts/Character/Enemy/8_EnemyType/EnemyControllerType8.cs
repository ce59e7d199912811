/*
 * Alternates between standing and walking a patrol, or only stands when there is none. Without a
 * patrol, DelayActionFree ends after one wait and the idle loop plays on.
 */
namespace Tautline.Game;

public enum EnemyType_8
{
    None,
    Run,
}

/// <summary>Stands or patrols with a flame that is deadly to touch.</summary>
public sealed class EnemyControllerType8 : EnemyBase
{
    private const float RestAtLimit = 3;

    /// <summary>Null for one who stands.</summary>
    public Patrol? patrol;
    public SceneObject fx_Fire = null!;

    public EnemyControllerType8() => nameAnimIdle = "fire_thrower_idle";

    public EnemyType_8 enemyType_8 => patrol is null ? EnemyType_8.None : EnemyType_8.Run;

    public override void EnterRun()
    {
        base.EnterRun();
        // Set at the start of the walk for DelayActionFree to wait out at its end, so he stands
        // for 3 seconds before walking again.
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
        // The flame goes out with its bearer, so it cannot outlast him.
        fx_Fire.SetActive(false).Destroy();
    }

    protected override IEnumerator<Wait> DelayActionFree()
    {
        skeleton.Loop(nameAnimIdle);
        yield return Wait.Seconds(timeFree);
        if (enemyType_8 == EnemyType_8.Run)
            ChangeState(new EnemyRunState(this));
    }
}

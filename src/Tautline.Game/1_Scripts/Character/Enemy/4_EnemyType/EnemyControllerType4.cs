namespace Tautline.Game;

/// <summary>A gunner who walks a beat and fires at each end of it.</summary>
public sealed class EnemyControllerType4(string nameTypeEnemy, Patrol patrol) : Gunner(nameTypeEnemy, restSeconds: 2)
{
    /// <summary>
    /// He aims at his limit times this, which is ahead of him as long as his limits lie either side of the middle.
    /// </summary>
    private const float AimFactor = 100;

    public override void EnterRun()
    {
        base.EnterRun();
        skeleton.Loop(Animation("move"));
    }

    public override void UpdateRun()
    {
        float limit = patrol.Limit;
        if (!patrol.Step(this))
            return;
        AimAt(limit * AimFactor);
        ChangeState(new EnemyPrepareAttackState(this));
    }

    protected override IState AfterRest() => new EnemyRunState(this);
}

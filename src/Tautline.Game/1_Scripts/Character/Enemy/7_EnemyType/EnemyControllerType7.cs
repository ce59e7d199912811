namespace Tautline.Game;

/// <summary>Fires five bullets from a gatling gun. With a patrol he walks it while the hero is out of sight.</summary>
public sealed class EnemyControllerType7(Patrol? patrol) : LaserAimer("gating", shots: 5)
{
    public override void EnterRun()
    {
        base.EnterRun();
        skeleton.Loop(Animation("move"));
    }

    public override void UpdateRun()
    {
        if (enemyLook != EnemyLook.See && patrol!.Step(this))
            Rest();
    }

    protected override void Rested()
    {
        if (patrol is not null)
            ChangeState(new EnemyRunState(this));
    }
}

/*
 * Adds a gatling gun and an optional patrol to LaserAimer's cycle. Once rested, a shooter with a
 * patrol enters the run state and walks until Step returns true, which sends him back to rest.
 */
namespace Tautline.Game;

public enum EnemyType_7
{
    None,
    Run,
}

/// <summary>Fires five bullets from a gatling gun. With a patrol he walks it while the hero is out of sight.</summary>
public sealed class EnemyControllerType7(Patrol? patrol) : LaserAimer("gating", shots: 5)
{
    public BoneFollower posBullet = null!;
    public required Template bulletPrefab;

    public EnemyType_7 enemyType_7 => patrol is null ? EnemyType_7.None : EnemyType_7.Run;

    protected override BoneFollower Muzzle => posBullet;

    public override void EnterRun()
    {
        base.EnterRun();
        timeFree = RestSeconds;
        skeleton.Loop(Animation("move"));
    }

    public override void UpdateRun()
    {
        // The sight test comes first, so Step is not called and the walk pauses while he sees the
        // hero. Rested starts a run only when there is a patrol.
        if (enemyLook != EnemyLook.See && patrol!.Step(this))
            ChangeState(new EnemyFreeState(this));
    }

    protected override void Rested()
    {
        if (enemyType_7 == EnemyType_7.Run)
            ChangeState(new EnemyRunState(this));
    }

    protected override void On_GameObjectAttack() => SceneObject.Instantiate(bulletPrefab, posBullet.Position)
        .Require<BulletGatingController>().SetUpGating(posBullet.Object, hitPenetration, this);
}

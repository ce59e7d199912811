namespace Tautline.Game;

/// <summary>Fires volleys along a level line on a fixed cycle, whatever the hero and the game are doing.</summary>
public abstract class Gunner(string nameTypeEnemy, float restSeconds) : EnemyBase
{
    private const float AimSeconds = 1;

    public BoneFollower posBullet = null!;
    public Template bulletPrefab = null!;

    /// <summary>The x of the point that the coming volley flies to.</summary>
    protected float directionBullet;

    /// <summary>The name of one of this weapon's animations: "idle", "move", "aim" or "shoot".</summary>
    protected string Animation(string use) => $"{nameTypeEnemy}/{use}_{nameTypeEnemy}";

    protected override void OnEnable()
    {
        base.OnEnable();
        nameAnimIdle = Animation("idle");
    }

    protected override IEnumerator<Wait> DelayActionFree()
    {
        skeleton.Loop(nameAnimIdle);
        yield return Wait.Seconds(timeFree);
        ChangeState(AfterRest());
    }

    protected abstract IState AfterRest();

    protected override IEnumerator<Wait> DelayActionPrepareAttack()
    {
        skeleton.Play(Animation("aim"));
        OnFxAttack();
        yield return Wait.Seconds(AimSeconds);
        ChangeState(new EnemyAttackState(this));
    }

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        AnimEvent();
        yield return Perform(Animation("shoot"));
        yield return Perform(Animation("shoot"));

        // The rest is counted from the second shot; the third is fired as it begins.
        timeFree = restSeconds;
        ChangeState(new EnemyFreeState(this));
        skeleton.Play(Animation("shoot"));
    }

    protected override void On_GameObjectAttack() => SceneObject.Instantiate(bulletPrefab, Position, Object)
        .Require<Projectile>().SetUpBullet(posBullet.Object, posBullet.Position with { X = directionBullet }, this);
}

/// <summary>A gunner who walks a beat and fires at each end of it.</summary>
public sealed class EnemyControllerType4(string nameTypeEnemy, Patrol patrol) : Gunner(nameTypeEnemy, restSeconds: 2)
{
    /// <summary>He aims at his limit times this, which is ahead of him as long as his limits lie either side of the middle.</summary>
    private const float AimFactor = 100;

    public override void EnterRun()
    {
        base.EnterRun();
        skeleton.Loop(Animation("move"));
    }

    public override void UpdateRun()
    {
        directionBullet = patrol.Limit * AimFactor;
        if (patrol.Step(this))
            ChangeState(new EnemyPrepareAttackState(this));
    }

    protected override IState AfterRest() => new EnemyRunState(this);
}

/// <summary>A gunner who stands and fires the way he faces.</summary>
public sealed class EnemyControllerType5(string nameTypeEnemy) : Gunner(nameTypeEnemy, restSeconds: 3)
{
    private const float FarAway = 500;

    protected override void OnEnable()
    {
        base.OnEnable();
        directionBullet = FacesRight ? FarAway : -FarAway;
    }

    protected override IState AfterRest() => new EnemyPrepareAttackState(this);
}

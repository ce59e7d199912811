namespace Tautline.Game;

/// <summary>Fires volleys along a level line on a fixed cycle, whatever the hero and the game are doing.</summary>
public abstract class Gunner(string nameTypeEnemy, float restSeconds) : EnemyBase
{
    private const float AimSeconds = 1;

    public BoneFollower posBullet = null!;
    public Template bulletPrefab = null!;
    public BoneFollower Weapon_FallBreak_Ak = null!;
    public BoneFollower Weapon_FallBreak_Uzi = null!;

    /// <summary>The point that the coming volley flies to, level with the muzzle when it was aimed.</summary>
    protected Vector2 directionBullet;

    /// <summary>The name of one of this weapon's animations: "idle", "move", "aim" or "shoot".</summary>
    protected string Animation(string use) => $"{nameTypeEnemy}/{use}_{nameTypeEnemy}";

    protected override void OnEnable()
    {
        base.OnEnable();
        nameAnimIdle = Animation("idle");
    }

    protected override void Start()
    {
        base.Start();
        this.KeepGun(nameTypeEnemy, Weapon_FallBreak_Ak, Weapon_FallBreak_Uzi);
    }

    /// <summary>Aims along the level of the muzzle, at this x.</summary>
    protected void AimAt(float x)
    {
        posBullet.Follow();
        directionBullet = posBullet.Position with { X = x };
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
        .Require<BulletAkUziController>().SetUpBullet(posBullet.Object, directionBullet, this);
}

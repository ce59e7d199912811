namespace Tautline.Game;

// The Zoru with a horn: four shots to a volley, each waiting for the burst of the one before.
public sealed partial class BossControllerType4
{
    private const float IdleSeconds = 1.75f;
    private const float ShotDelay = 0.1f;
    private const float ShotPace = 1.5f;

    /// <summary>What the horn points at.</summary>
    public SceneObject posFollowShoot = null!;
    public BoneFollower posBullet = null!;

    /// <summary>The points that the shots of a volley are aimed at, in order.</summary>
    public Vector2[] listPosBullets = [];

    /// <summary>The shots fired in this volley.</summary>
    private int index;
    private SceneObject? bulletClone;
    private Tween? myTween;

    /// <summary>A shot has burst.</summary>
    public void Shoot()
    {
        if (!HasGun || enemyState != EnemyState.Free || IsRecovering)
            return;
        if (++index < listPosBullets.Length)
            SetUpAnimShoot();
        else
            ChangeState(new EnemyFreeState(this));
    }

    protected override void On_GameObjectAttack_End() => myTween = this.DelayedCall(ShotDelay, DelayShoot);

    private IEnumerator<Wait> SetUpFreeAttack()
    {
        index = 0;
        TakeAim();
        yield return Wait.Seconds(IdleSeconds);
        skeleton.Loop("attack_gun_start");
        while (!Charge(ChargeTarget))
            yield return Wait.Frame;
        SetUpAnimShoot();
    }

    private void TakeAim()
    {
        posFollowShoot.Position = listPosBullets[index];
        Face(listPosBullets[index]);
    }

    private void SetUpAnimShoot()
    {
        TakeAim();
        skeleton.Play("attack_gun");
        skeleton.PlayOver("aim");
    }

    private void DelayShoot()
    {
        if (enemyState != EnemyState.Free)
            return;
        bulletClone = SceneObject.Instantiate(bulletBoss4_Prefab!, posBullet.Position);
        bulletClone.Require<Boos_4BulletController>().SetUpOn_Shoot(posBullet.Object.Right * ShotPace);
        Quake();
    }

    private void CeaseFire()
    {
        myTween?.Kill();
        bulletClone?.SetActive(false).Destroy();
        skeleton.PlayOver(null);
    }
}

namespace Tautline.Game;

// The Zoru with a horn: four shots to a volley, each waiting for the burst of the one before.
public sealed partial class BossControllerType4
{
    private const float IdleSeconds = 1.75f;
    private const float ShotDelay = 0.1f;

    /// <summary>What the horn points at.</summary>
    public SceneObject posFollowShoot = null!;
    public BoneFollower posBullet = null!;

    /// <summary>The points that the shots of a volley are aimed at, in order.</summary>
    public Vector2[] listPosBullets = [];

    /// <summary>True while the horn may get ready for a volley.</summary>
    private bool isCkeckShoot;

    /// <summary>True while the horn still rests before a volley.</summary>
    private bool isCkeckCBShoot = true;

    /// <summary>True when the rest before a volley has yet to begin.</summary>
    private bool isBlockUpdateBossType4 = true;
    private float timerIdle;

    /// <summary>The number of the next shot of the volley, from 1.</summary>
    private int index = 1;
    private SceneObject? bulletClone;
    private Tween? myTween;

    /// <summary>A shot has burst: the next one follows, or after the last the horn rests again.</summary>
    public void Shoot()
    {
        if (!HasGun || enemyState != EnemyState.Free || IsRecovering)
            return;
        // The count moves on first, so that the horn winds up toward the mark of the shot it is about to fire.
        index++;
        if (index > listPosBullets.Length)
        {
            MayPrepareVolley();
            posFollowShoot.Position = listPosBullets[1];
        }
        else
        {
            SetUpAnimShoot();
        }
    }

    protected override void On_GameObjectAttack_End()
    {
        if (IsDead)
            return;
        posFollowShoot.Position = listPosBullets[index - 1];
        myTween = this.DelayedCall(ShotDelay, DelayShoot);
    }

    /// <summary>One frame of the rest before a volley, then of its charge, which ends in the first shot.</summary>
    private void SetUpFreeAttack()
    {
        if (!isCkeckShoot)
            return;
        if (isBlockUpdateBossType4)
        {
            timerIdle = 0;
            skeleton.Loop("idle");
            skeleton.PlayOver(null);
            isBlockUpdateBossType4 = false;
        }

        timerIdle += Time.Delta;
        if (isCkeckCBShoot)
        {
            if (timerIdle <= IdleSeconds)
                return;
            canvasHealthEnemyBase.ResetEnergy();
            skeleton.Loop("attack_gun_start");
            isCkeckCBShoot = false;
        }

        if (!Charge(ChargeTarget))
            return;
        index = 1;
        SetUpAnimShoot();
        isCkeckShoot = false;
    }

    private void MayPrepareVolley()
    {
        canvasHealthEnemyBase.ResetEnergy();
        (isCkeckShoot, isCkeckCBShoot, isBlockUpdateBossType4) = (true, true, true);
    }

    private void SetUpAnimShoot()
    {
        // The horn swivels toward its mark before it fires, since a shot leaves along the horn.
        posFollowShoot.Position = listPosBullets[index - 1];
        Face(posFollowShoot.Position);
        skeleton.Play("attack_gun");
        skeleton.PlayOver("aim");
    }

    private void DelayShoot()
    {
        if (enemyState != EnemyState.Free)
            return;
        // A shot goes along the horn, the faster the farther its mark lies from the Zoru.
        bulletClone = SceneObject.Instantiate(bulletBoss4_Prefab!, posBullet.Position);
        bulletClone.Require<Boos_4BulletController>()
            .SetUpOn_Shoot(posBullet.Object.Right * posFollowShoot.LocalPosition.Length());
        Quake();
    }

    private void CeaseFire()
    {
        myTween?.Kill();
        bulletClone?.SetActive(false).Destroy();
        skeleton.PlayOver(null);
    }
}

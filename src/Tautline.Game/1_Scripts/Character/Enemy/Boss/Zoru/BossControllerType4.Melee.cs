namespace Tautline.Game;

// The prowling Zoru: it runs down a hero on the floor, and claps at one on a wall nearby.
public sealed partial class BossControllerType4
{
    private const float AtOnce = 100;
    private const float ClapDistance = 3;
    private const float PawSeconds = 0.8f;
    private const float RoarDelay = 1;

    public LayerMask obstacleLayer = Layers.WallsAlways;
    public Patrol patrol = null!;
    public float timeFreeBoss4;
    public SceneObject? boxVision;
    public Explode_Boss4Controller explode_Boss4Controller = null!;

    /// <summary>Shows how far the coming clap will reach.</summary>
    public SceneObject clapReach = null!;

    private readonly SoundCycle roar = new(SoundList.Zoru_Roar_, SoundList.zoruRoar_Count);
    private readonly SoundCycle ZoruClap = new(SoundList.Zoru_Clap_, 2);
    private float timer = AtOnce;

    /// <summary>True until it has pawed the ground in this rest.</summary>
    private bool isCheckUpdateFree;

    /// <summary>True until this walk has turned into a rush.</summary>
    private bool isCheckUpdateRun;

    /// <summary>True from the roar until the clap is charged.</summary>
    private bool isCheckUpdate;
    private Routine? pawing;

    /// <summary>True when the next leg of the patrol goes to the right, as the first one does.</summary>
    public bool isCkeckMove_L_R
    {
        get => patrol.isRun_L_or_R;
        set => patrol.isRun_L_or_R = value;
    }

    private bool SeesHeroClinging => enemyLook == EnemyLook.See && targetCharacter.characterState == CharacterState.ClingWall;

    private bool SeesHeroOnFloor => SeesHeroClinging && targetCharacter.characterClingState == CharacterClingState.Down;

    private bool SeesHeroWithinClap => SeesHeroClinging && !SeesHeroOnFloor && dis_Player < ClapDistance;

    /// <summary>
    /// The horn readies its volley. The prowler's rest runs out only while the hero is off the floor; a hero seen on the
    /// floor makes it paw the ground first, and one seen on a wall nearby ends the rest at once.
    /// </summary>
    public override void UpdateFree()
    {
        if (HasGun)
        {
            SetUpFreeAttack();
            return;
        }

        if (!SeesHeroOnFloor && (timer += Time.Delta) > timeFreeBoss4)
        {
            ChangeState(new EnemyRunState(this));
            timer = 0;
        }

        if (SeesHeroOnFloor && isCheckUpdateFree)
        {
            isCheckUpdateFree = false;
            pawing = StartRoutine(DelayChangeState());
        }

        if (SeesHeroWithinClap)
            ChangeState(new EnemyAttackState(this));
    }

    public override void ExitFree()
    {
        base.ExitFree();
        pawing?.Stop();
    }

    public override void EnterRun()
    {
        base.EnterRun();
        skeleton.Loop("move");
        isCheckUpdateRun = true;
    }

    /// <summary>While the hero's last thread went to a floor it may rush him there; else it claps at him nearby.</summary>
    public override void UpdateRun()
    {
        if (targetCharacter.touchMoveController.wallController?.typeWall == TypeWall.Wall_Down)
        {
            if (SeesHeroOnFloor && isCheckUpdateRun)
            {
                isCheckUpdateRun = false;
                skeleton.Loop("run");
                Object.Tag = Tags.Thorns;
            }
        }
        else if (SeesHeroClinging && dis_Player < ClapDistance)
        {
            Object.Tag = Tags.Enemy;
            ChangeState(new EnemyAttackState(this));
        }

        // It takes this step even when it has just turned to clap, toward the side that it now faces.
        if (patrol.Step(this))
            ChangeState(new EnemyFreeState(this));
    }

    public override void ExitRun()
    {
        base.ExitRun();
        Object.Tag = Tags.Enemy;
    }

    public override void UpdateAttack()
    {
        if (!isCheckUpdate || !Charge(ChargeTarget))
            return;
        isCheckUpdate = false;
        skeleton.Play("attack_2");
        skeleton.Complete += HandleAnimationComplete;
    }

    public override void ExitAttack()
    {
        base.ExitAttack();
        isCheckUpdate = false;
        skeleton.Complete -= HandleAnimationComplete;
        clapReach.SetActive(false);
        explode_Boss4Controller.Object.SetActive(false);
        canvasHealthEnemyBase.ResetEnergy();
    }

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        skeleton.Play("idle_run");
        isCkeckMove_L_R = FacesRight = HeroIsOnRight;
        clapReach.SetActive(true);
        yield return Wait.RealSeconds(RoarDelay);
        roar.Play();
        isCheckUpdate = true;
    }

    protected override void HandleAnimationComplete(TrackEntry trackEntry) => ChangeState(new EnemyRunState(this));

    protected override void On_GameObjectAttack()
    {
        explode_Boss4Controller.Object.SetActive(true);
        GameManager.instance.RingScreenBoss(this);
        ZoruClap.Play();
    }

    private IEnumerator<Wait> DelayChangeState()
    {
        skeleton.Loop("idle_run");
        yield return Wait.Seconds(PawSeconds);
        ChangeState(new EnemyRunState(this));
    }
}

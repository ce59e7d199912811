namespace Tautline.Game;

/// <summary>The jumping Cain, who waits to be struck and answers from his next place with a bolt.</summary>
public sealed class BossControllerType1 : CainBase
{
    private const float ChargeSeconds = 0.15f;
    private const float AfterBolt = 0.1f;

    public SceneObject fx_Attack_1 = null!;

    /// <summary>He faces his new side from the first frame of the jump.</summary>
    public override void UpdateRun()
    {
        if (index <= posBossMoving.Length)
            FacesRight = index % 2 == 1;
        base.UpdateRun();
    }

    public override void ExitAttack()
    {
        base.ExitAttack();
        fx_Attack_1.SetActive(false);
    }

    protected override void Start()
    {
        base.Start();
        FacesRight = false;
    }

    protected override void Arrive() => ChangeState(new EnemyPrepareAttackState(this));

    protected override IEnumerator<Wait> DelayActionPrepareAttack() => ChargeUp(ChargeSeconds);

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        GameManager.instance.RingPhone();
        yield return Wait.Seconds(skeleton.Play("attack_1").Duration + AfterBolt);
        ChangeState(new EnemyFreeState(this));
    }

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Name is "on" or "off")
            fx_Attack_1.SetActive(e.Name == "on");
    }
}

/*
 * Cycles a boss through rest, charge and throw. The attack routine does not end the attack itself:
 * the "shoot" animation event enables the globe, and the globe calls ChangeFree once its burst has
 * faded. Each rest then begins by turning him according to indexRotation.
 */
namespace Tautline.Game;

/// <summary>The Cain who throws a slow globe, and turns about each time it bursts.</summary>
public sealed class BossControllerType11 : CainBase
{
    private const float ChargeSeconds = 1;

    public Boos1GlobeController boos1GlobeController = null!;
    public SceneObject posHand = null!;

    /// <summary>The globe's bursts so far.</summary>
    public int indexRotation;

    public BossControllerType11() => timeFree = 0.5f;

    public void ChangeFree()
    {
        // The globe's call is ignored in other states, so it cannot cut short a reel or a death.
        if (enemyState == EnemyState.Attack)
            ChangeState(new EnemyFreeState(this));
    }

    public override void EnterDie(bool _isBoss)
    {
        base.EnterDie(_isBoss);
        boos1GlobeController.Destroy();
    }

    protected override void Arrive() => ChangeState(new EnemyFreeState(this));

    protected override void Interrupt()
    {
        base.Interrupt();
        // A blow takes back a globe in flight; it must be off for the next "shoot" event to launch
        // it, since it launches on being enabled.
        boos1GlobeController.Object.SetActive(false);
    }

    protected override IEnumerator<Wait> DelayActionFree()
    {
        // An even count faces left and an odd one right: 0 left, 1 right, 2 left.
        FacesRight = indexRotation % 2 == 1;
        yield return Wait.Seconds(timeFree);
        ChangeState(new EnemyPrepareAttackState(this));
    }

    protected override IEnumerator<Wait> DelayActionPrepareAttack() => ChargeUp(ChargeSeconds);

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        GameManager.instance.RingPhone();
        yield return Perform("attack");
        // He idles here, still in the attack state, until the globe frees him.
        skeleton.Loop("idle");
    }

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Name == "shoot")
            boos1GlobeController.Object.SetActive(true);
    }
}

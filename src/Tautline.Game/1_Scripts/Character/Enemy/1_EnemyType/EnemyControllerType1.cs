/*
 * Supplies the baton animations and the attack trigger for the patrol cycle that ClubbingGuard
 * drives. A hero closer than 0.85 starts a one-second wind-up, which leads to the swing and then
 * back to the free state.
 */
namespace Tautline.Game;

/// <summary>A patrolling guard with a baton.</summary>
public sealed class EnemyControllerType1 : ClubbingGuard
{
    private const float WindUpSeconds = 1;

    public EnemyControllerType1() => nameAnimIdle = "baton/idle_baton";

    public override void EnterRun()
    {
        base.EnterRun();
        skeleton.Loop("baton/move_baton");
    }

    protected override void CheckingAttackState()
    {
        base.CheckingAttackState();
        if (dis_Player < ClubDistance)
            ChangeState(new EnemyPrepareAttackState(this));
    }

    protected override IEnumerator<Wait> DelayActionPrepareAttack() => WindUp(WindUpSeconds);

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        yield return Perform("baton/attack_baton");
        // The free state waits timeFree before the patrol resumes, so the pause after a swing is
        // whatever that field last held.
        ChangeState(new EnemyFreeState(this));
    }
}

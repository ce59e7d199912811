/*
 * Runs a counter-attack whose animation and killing event are named by the subclass. The attack
 * routine turns to the hero and plays the animation at four times the speed, and the kill comes
 * from the animation event, not from the end of the routine. Afterwards the enemy goes back to the
 * free state, where he only idles.
 */
namespace Tautline.Game;

/// <summary>Stands with his number over his head, and strikes down a weaker hero who touches him.</summary>
public abstract class NumberEnemy : EnemyBase
{
    private const float CounterSpeed = 4;

    private readonly string attackAnimation;
    private readonly string killEvent;

    protected NumberEnemy(string attackAnimation, string killEvent) =>
        (this.attackAnimation, this.killEvent, nameAnimIdle) = (attackAnimation, killEvent, "idle");

    public override void ExitAttack()
    {
        // The attack raised the skeleton's speed to 4; left so, the idle loop would race too.
        base.ExitAttack();
        skeleton.Speed = 1;
    }

    protected override IEnumerator<Wait> DelayActionFree()
    {
        skeleton.Loop("idle");
        yield return Wait.Seconds(timeFree);
    }

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        Face(targetCharacter.Position);
        skeleton.Speed = CounterSpeed;
        AnimEvent();
        yield return Perform(attackAnimation);
        ChangeState(new EnemyFreeState(this));
    }

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Name == killEvent)
            On_GameObjectAttack();
    }

    protected override void On_GameObjectAttack() => TargetDie();
}

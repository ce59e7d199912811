/*
 * Drives a throw in three steps: a wind-up that first tracks the hero and then holds the aim, an
 * animation whose named event releases the bomb, and a rest. The bomb is created only when that
 * event arrives, so throwEvent must match an event in throwAnimation.
 */
namespace Tautline.Game;

/// <summary>Stands, and throws a bomb at the hero whenever he sees him.</summary>
public abstract class BombThrower(string throwAnimation, string throwEvent) : WatchingEnemy
{
    private const float TrackSeconds = 0.4f;
    private const float HoldSeconds = 0.2f;
    private const float PointBlank = 1;

    public BoneFollower posSpawnBoom = null!;
    public Template boomPrefab = null!;

    private SceneObject? boomClone;

    protected override float LowestInView => 0.05f;

    // A bomb is aimed as the thrower last looked, whether or not he saw the hero then.
    protected override bool AimsUnseen => true;

    public override void EnterHitSkinSpecial()
    {
        base.EnterHitSkinSpecial();
        boomClone?.Destroy();
    }

    protected override IEnumerator<Wait> DelayActionPrepareAttack()
    {
        skeleton.Loop(nameAnimIdle);
        OnFxAttack();
        yield return Wait.Seconds(TrackSeconds);
        // Sight is switched off for the last 0.2 of the 0.6 seconds, which gives the hero a moment
        // to leave the spot aimed at.
        isCkeckSee = false;
        yield return Wait.Seconds(HoldSeconds);
        ChangeState(new EnemyAttackState(this));
    }

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        AnimEvent();
        yield return Perform(throwAnimation);
        Rest();
    }

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Name == throwEvent)
            On_GameObjectAttack();
    }

    protected override void On_GameObjectAttack()
    {
        boomClone = SceneObject.Instantiate(boomPrefab, posSpawnBoom.Position);
        // Nearer than 1 unit the bomb goes to where the hero is now; from 1 upward it goes to the
        // point last looked at, which he may have left.
        Vector2 target = DistanceTo(targetCharacter) < PointBlank ? targetCharacter.Position : hitPenetration;
        boomClone.Require<BoomEnemyType2Controller>().SetUpBoom(target, this);
    }
}

namespace Tautline.Game;

// The states in which an enemy goes about its business. Each starts a routine on entry and stops it on exit.
public abstract partial class EnemyBase
{
    public float timeFree;
    public float timeAttack;

    /// <summary>Where the hero touched the enemy that is striking back.</summary>
    protected Vector2 pointOfContactA;

    private Routine? delayActionFree;
    private Routine? delayActionRun;
    private Routine? delayActionPrepareAttack;
    private Routine? delayActionAttack;
    private SceneObject? prepareText;

    public virtual void EnterFree() => delayActionFree = Enter(EnemyState.Free, DelayActionFree());

    public virtual void UpdateFree() { }

    public virtual void ExitFree() => delayActionFree?.Stop();

    public virtual void EnterRun() => delayActionRun = Enter(EnemyState.Run, DelayActionRun());

    public virtual void UpdateRun() { }

    public virtual void ExitRun() => delayActionRun?.Stop();

    public virtual void EnterPrepareAttack() =>
        delayActionPrepareAttack = Enter(EnemyState.PrepareAttack, DelayActionPrepareAttack());

    public virtual void UpdatePrepareAttack() { }

    public virtual void ExitPrepareAttack()
    {
        delayActionPrepareAttack?.Stop();
        prepareText?.SetActive(false);
    }

    public virtual void EnterAttack() => delayActionAttack = Enter(EnemyState.Attack, DelayActionAttack());

    public virtual void UpdateAttack() { }

    public virtual void ExitAttack() => delayActionAttack?.Stop();

    public virtual void EnterWin()
    {
        enemyState = EnemyState.Win;
        skeleton.Speed = 1;
    }

    public virtual void UpdateWin() { }

    public virtual void ExitWin() { }

    /// <summary>Strikes back at a hero who was too weak.</summary>
    public virtual void ChangeAttack(Vector2 pointOfContact)
    {
        ChangeState(new EnemyAttackState(this));
        pointOfContactA = pointOfContact;
    }

    protected virtual IEnumerator<Wait> DelayActionFree()
    {
        yield return Wait.Seconds(timeFree);
    }

    protected virtual IEnumerator<Wait> DelayActionRun()
    {
        yield return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> DelayActionPrepareAttack()
    {
        yield return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> DelayActionAttack()
    {
        yield return Wait.Seconds(timeAttack);
    }

    protected virtual void TargetDie() => targetCharacter.GetHit(targetCharacter.health, pointOfContactA);

    /// <summary>Announces the coming attack over the enemy's head.</summary>
    protected void OnFxAttack() => prepareText = ShowOneOf(list_Text_EffectPrepareAttack);

    protected static SceneObject? ShowOneOf(SceneObject[] texts) =>
        texts.Length == 0 ? null : texts[Rng.Cosmetic.Between(0, texts.Length - 1)].SetActive(true);

    /// <summary>Plays an animation once, and gives the wait for its nominal length.</summary>
    protected Wait Perform(string animation) => Wait.Seconds(skeleton.Play(animation).Duration);

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Name is "attack" or "shoot")
            On_GameObjectAttack();
        else if (e.Name is "end" or "attack_gun")
            On_GameObjectAttack_End();
    }

    protected virtual void HandleAnimationComplete(TrackEntry trackEntry) { }

    /// <summary>The moment of an animation at which the attack lands or the shot leaves.</summary>
    protected virtual void On_GameObjectAttack() { }

    protected virtual void On_GameObjectAttack_End() { }

    private Routine Enter(EnemyState state, IEnumerator<Wait> steps)
    {
        enemyState = state;
        return StartRoutine(steps);
    }
}

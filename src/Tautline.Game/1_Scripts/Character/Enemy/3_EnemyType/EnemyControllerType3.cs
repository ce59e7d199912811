/*
 * Runs an enemy whose two attacks share the prepare and attack states and are told apart by
 * typeAttack. PushShieldController calls Repel when the hero enters its trigger; Brace then holds
 * him at the shield, and the attack state lets ThrowHero send him off. On patrol,
 * CheckingAttackState may pick the baton instead, which has a plain wind-up. holdsHero ties catch
 * and throw together, so that each catch ends in one throw.
 */
namespace Tautline.Game;

public enum EnemyType_3
{
    None,
    Run,
}

/// <summary>
/// A shield bearer, who throws back a hero that flies at his front and, on patrol, clubs one that clings close by.
/// </summary>
public sealed class EnemyControllerType3 : ClubbingGuard
{
    private const string Shield = "shield";
    private const string Baton = "baton";
    private const float LowerShieldDistance = 1.1f;
    private const float WindUpSeconds = 1.5f;
    private const float BraceSpeed = 1.5f;
    private const float ThrowSpeed = 20;

    private static readonly Vector2 ThrowSpread = new(5, 2);

    public PushShieldController pushShieldController = null!;

    private string typeAttack = string.Empty;
    private bool holdsHero;

    public EnemyControllerType3() => (nameAnimIdle, enemyType) = ("idle", EnemyType.EnemyPushShield);

    public EnemyType_3 enemyType_3 => patrol is null ? EnemyType_3.None : EnemyType_3.Run;

    /// <summary>The hero has flown into the shield.</summary>
    public void Repel()
    {
        // Set before the change of state, because DelayActionPrepareAttack reads it to choose
        // between Brace and WindUp.
        typeAttack = Shield;
        targetCharacter.touchMoveController.LineAlmostWall(0);
        ChangeState(new EnemyPrepareAttackState(this));
    }

    public override void ChangeState(IState state)
    {
        // Whatever comes between the catch and the throw must not leave the hero hanging.
        if (state is not EnemyAttackState)
            ThrowHero();
        // The type pattern binds before &&, so the shield goes up only when a living guard enters
        // the free or run state, and is down while he prepares and attacks.
        RaiseShield(state is EnemyFreeState or EnemyRunState && !IsDead);
        base.ChangeState(state);
    }

    public override void EnterRun()
    {
        base.EnterRun();
        skeleton.Loop("move");
    }

    public override void UpdatePrepareAttack()
    {
        // Pins the hero to the holding point on every update; a baton wind-up leaves him free, as
        // holdsHero is false.
        if (holdsHero)
            targetCharacter.Position = pushShieldController.posPlayerHitShield.Position;
    }

    public override void ExitPrepareAttack()
    {
        base.ExitPrepareAttack();
        // Undoes the faster pace that Brace sets, even when the state is left before Brace has
        // finished.
        skeleton.Speed = 1;
    }

    protected override void CheckingAttackState()
    {
        base.CheckingAttackState();
        bool close = enemyType_3 == EnemyType_3.Run && dis_Player < LowerShieldDistance;
        // On patrol, a hero nearer than 1.1 finds the shield down, so he can get past it. He is
        // clubbed only if he is also within ClubDistance.
        RaiseShield(!close);
        if (!close || dis_Player >= ClubDistance)
            return;
        typeAttack = Baton;
        ChangeState(new EnemyPrepareAttackState(this));
    }

    protected override IEnumerator<Wait> DelayActionPrepareAttack() => typeAttack == Shield ? Brace() : WindUp(WindUpSeconds);

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        AnimEvent();
        yield return Perform("attack_" + typeAttack);
        timeFree = RestSeconds;
        ChangeState(new EnemyFreeState(this));
    }

    /// <summary>
    /// Does nothing for a baton attack, since no hero is held then.
    /// </summary>
    protected override void On_GameObjectAttack() => ThrowHero();

    private IEnumerator<Wait> Brace()
    {
        holdsHero = true;
        targetCharacter.ChangeStateHitShield(targetCharacter.Position.X > Position.X ? "R" : "L");
        OnFxAttack();
        skeleton.Speed = BraceSpeed;
        yield return Perform("pre_attack_shield");
        ChangeState(new EnemyAttackState(this));
    }

    private void ThrowHero()
    {
        if (!holdsHero)
            return;
        // Cleared before the throw, so that a later call for the same catch returns early.
        holdsHero = false;
        float side = targetCharacter.Position.X > Position.X ? 1 : -1;
        // The hero goes back to the side he came from. With the guard at x 10 and the hero to his
        // left, the target is x 5, at a height within 2 of the guard's.
        targetCharacter.touchMoveController.SetUpAutoClick(
            Position + (ThrowSpread * new Vector2(side, Rng.Range(-1, 1))), ThrowSpeed);
        targetCharacter.isBlockCick = true;
    }

    private void RaiseShield(bool raised) => pushShieldController.Object.SetActive(raised);
}

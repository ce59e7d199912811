using Tautline.Game.Services;

namespace Tautline.Game;

// What the character meets on the way.
public abstract partial class CharacterBase
{
    protected const float HitTimeScale = 0.2f;

    private const float ForgetTargetDelay = 0.1f;

    public virtual void EnterAttack()
    {
        characterState = CharacterState.Attack;
        if (!targetEnemy.Exists() || targetEnemy.IsDead)
            return;
        Caster.LineAlmostWall(0);
        AnimateAttack(targetEnemy);
    }

    public virtual void UpdateAttack() => LandOnArrival();

    public virtual void ExitAttack() => FacesRight = true;

    /// <summary>A shield has stopped the character on its left ("L") or right ("R"), and holds him until it throws him.</summary>
    public void ChangeStateHitShield(string LR)
    {
        AbortStrike();
        _capsuleCollider2D.Enabled = false;
        isHitShield = isBlockCick = false;
        AnimAttackSpecial();
        FacesRight = LR == "L";
    }

    /// <summary>Stops where he is, without a change of state, to wait for a blow that is coming.</summary>
    protected void Freeze()
    {
        (characterState, isBlockCick) = (CharacterState.DieHealth, false);
        Caster.LineAlmostWall(0);
    }

    /// <summary>The enemy that the collider belongs to, if it can be struck now.</summary>
    protected static EnemyBase? HittableEnemy(Collider other) =>
        other.Tag == Tags.Enemy && other.Object.Get<EnemyBase>() is { IsDeadOrHeld: false } enemy ? enemy : null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Thorns)
            TouchThorns(other);
        else if (!IsDead && HittableEnemy(other) is { } enemy)
            TouchEnemy(enemy);
        else if (!IsDead && other.Tag == Tags.Breakable)
            TouchBreakable();
    }

    protected virtual void TouchBreakable() => this.DelayedCall(ForgetTargetDelay, ForgetTarget);

    protected void TouchThorns(Collider thorns)
    {
        AnalyticsManager.Instance.LogEvent("Player_Die", "EnemyKill_", "Boss2");
        GetHit(0, thorns.ClosestPoint(Position));
    }

    protected virtual void TouchEnemy(EnemyBase enemy)
    {
        targetEnemy = enemy;

        // A special skin leaves a boss to its special strike.
        if (enemy.IsBoss && skinPlayer != SkinPlayer.None)
            return;
        if (!enemy.IsBoss)
            GameManager.instance.SetUpTimeScale_Slow(HitTimeScale);
        enemy.Bleed();
        enemy.GetHit(1);
    }

    private void ForgetTarget()
    {
        if (skinPlayer == SkinPlayer.None)
            targetEnemy = null;
    }
}

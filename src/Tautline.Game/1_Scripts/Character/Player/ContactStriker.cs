namespace Tautline.Game;

/// <summary>
/// A hero who keeps his body during the approach of a special strike, so that a touch can start it too: once in a flight.
/// </summary>
public abstract class ContactStriker : CharacterBase
{
    /// <summary>True while the approach may still start this flight's strike.</summary>
    protected abstract ref bool ApproachMayStrike { get; }

    /// <summary>True while a touch may still start it.</summary>
    protected abstract ref bool TouchMayStrike { get; }

    public override void EnterSwing()
    {
        ApproachMayStrike = TouchMayStrike = true;
        base.EnterSwing();
    }

    protected override bool MayApproach(EnemyBase target) => ApproachMayStrike && target.health <= health;

    protected override void Seize(EnemyBase target)
    {
        TouchMayStrike = false;
        target.GetHitSkinSpecial();
    }

    /// <summary>Takes the enemy touched for the target; true when the touch is to start this flight's strike on it.</summary>
    protected bool StrikesOnContact(EnemyBase enemy)
    {
        targetEnemy = enemy;
        bool mayStart = ApproachMayStrike && TouchMayStrike && IsFlying;
        if (!mayStart || skinPlayer == SkinPlayer.None || nameTagEnemy.Length == 0)
            return false;
        ApproachMayStrike = false;
        return true;
    }
}

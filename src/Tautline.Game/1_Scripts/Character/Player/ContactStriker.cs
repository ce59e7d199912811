namespace Tautline.Game;

/// <summary>
/// A hero who keeps his body during the approach of a special strike, so that a touch can start it too: once in a flight.
/// </summary>
public abstract class ContactStriker : CharacterBase
{
    /// <summary>True while the approach may still start this flight's strike.</summary>
    private bool isAttackSpecialBox;

    /// <summary>True while a touch may still start it.</summary>
    private bool isAttackSpecialNoneBox;

    public override void EnterSwing()
    {
        isAttackSpecialBox = isAttackSpecialNoneBox = true;
        base.EnterSwing();
    }

    protected override bool MayApproach(EnemyBase target) => isAttackSpecialBox && target.health <= health;

    protected override void Seize(EnemyBase target)
    {
        isAttackSpecialNoneBox = false;
        target.GetHitSkinSpecial();
    }

    protected void StrikeOnContact(EnemyBase enemy)
    {
        targetEnemy = enemy;
        bool mayStart = isAttackSpecialBox && isAttackSpecialNoneBox && IsFlying;
        if (!mayStart || skinPlayer == SkinPlayer.None || nameTagEnemy.Length == 0)
            return;
        isAttackSpecialBox = false;
        ChangeState(new CharacterAttackSkinSpecialState(this));
    }
}

namespace Tautline.Game;

/// <summary>A hero who keeps his body during the approach of a special strike, so that a touch can start it too: once in a flight.</summary>
public abstract class ContactStriker : CharacterBase
{
    private bool hasSeized;
    private bool struckOnContact;

    public override void EnterSwing()
    {
        hasSeized = struckOnContact = false;
        base.EnterSwing();
    }

    protected override bool MayApproach(EnemyBase target) => !struckOnContact && target.health <= health;

    protected override void Seize(EnemyBase target)
    {
        hasSeized = true;
        target.GetHitSkinSpecial();
    }

    protected void StrikeOnContact(EnemyBase enemy)
    {
        targetEnemy = enemy;
        if (skinPlayer == SkinPlayer.None || hasSeized || struckOnContact || !IsFlying || nameTagEnemy.Length == 0)
            return;
        struckOnContact = true;
        ChangeState(new CharacterAttackSkinSpecialState(this));
    }
}

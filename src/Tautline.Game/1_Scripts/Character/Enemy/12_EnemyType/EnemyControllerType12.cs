namespace Tautline.Game;

/// <summary>The bomb thrower of the special levels. A weaker hero who touches him dies on the spot.</summary>
public sealed class EnemyControllerType12 : BombThrower
{
    public EnemyControllerType12()
        : base("attack", "attack") => nameAnimIdle = "idle";

    protected override string DeathSound => SoundList.EnemyDieGameSpecial;

    public override void ChangeAttack(Vector2 pointOfContact) => targetCharacter.GetHit(targetCharacter.health, pointOfContact);
}

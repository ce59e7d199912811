/*
 * Supplies a bomb thrower's animation names; the idle one gets a random number as suffix each time
 * it is read.
 */
namespace Tautline.Game;

/// <summary>The bomb thrower of the main levels.</summary>
public sealed class EnemyControllerType2 : BombThrower
{
    public EnemyControllerType2()
        : base("mint/attack_mint", "throw") => (nameAnimIdle, enemyType) = ("mint/idle_mint", EnemyType.EnemyTypeBoom);

    protected override string IdleAnimation => nameAnimIdle + Rng.Cosmetic.Between(2, 3).ToText();
}

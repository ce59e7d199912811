namespace Tautline.Game;

/// <summary>A baton, which hurts for as long as its owner is in the fight.</summary>
public sealed class WeaponEnemyBattonController : CollideBase
{
    public required EnemyBase enemyBaseWeapon;

    protected override void OnTriggerEnter(Collider other)
    {
        if (enemyBaseWeapon.enemyState is not (EnemyState.Win or EnemyState.Die))
            base.OnTriggerEnter(other);
    }
}

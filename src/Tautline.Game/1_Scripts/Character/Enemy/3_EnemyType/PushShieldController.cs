namespace Tautline.Game;

/// <summary>The face of a shield.</summary>
public sealed class PushShieldController : Component
{
    public required EnemyControllerType3 enemyControllerType3;

    /// <summary>Where the hero is held until he is thrown.</summary>
    public required SceneObject posPlayerHitShield;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Hero && !enemyControllerType3.IsDead)
            enemyControllerType3.Repel();
    }
}

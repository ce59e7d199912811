/*
 * Gives LaserAimer its muzzle and, when the shot goes off, creates a rocket there, aimed at the
 * point where the laser ends.
 */
namespace Tautline.Game;

/// <summary>Fires one rocket from a bazooka.</summary>
public sealed class EnemyControllerType6() : LaserAimer("bzk", shots: 1)
{
    public BoneFollower posRocket = null!;
    public required Template rocketPrefab;

    protected override BoneFollower Muzzle => posRocket;

    protected override void On_GameObjectAttack() => SceneObject.Instantiate(rocketPrefab, posRocket.Position)
        .Require<RocKetController>().SetUpRocket(posRocket.Object, hitPenetration, this);
}

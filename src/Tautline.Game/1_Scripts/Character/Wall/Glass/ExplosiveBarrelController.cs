namespace Tautline.Game;

/// <summary>
/// A barrel that the hero sets off by touching it. It never hurts him: it blows up the enemy beside it, and its chain.
/// </summary>
public sealed class ExplosiveBarrelController : CollideBase
{
    private const float Reach = 1.5f;
    private const float Fuse = 0.1f;
    private const float BlastSeconds = 0.3f;
    private const int ShortestChain = 2;

    public readonly List<ExplosiveBarrelController> explosiveBarrelControllers = [];
    public required SceneObject spriteExplosiveBarrel;

    /// <summary>Its depth in missions.</summary>
    public SceneObject? box3d;

    /// <summary>The blast, which outlives the barrel.</summary>
    public required Template fxExplosive;
    public required Collider boxCollider2d;
    public EnemyBase? enemy;

    /// <summary>1 for a barrel that first blinds a watchman.</summary>
    public int type;
    public ConeGuard? enemyControllerType9;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Hero)
            return;
        if (type == 1 && enemyControllerType9.Exists())
            enemyControllerType9.OffField();
        StartRoutine(Blast());
    }

    private IEnumerator<Wait> Blast()
    {
        boxCollider2d.Enabled = false;
        if (enemy.Exists() && !enemy.IsDead && enemy.DistanceTo(this) < Reach)
            enemy.GetHit(1);
        Burst();
        List<ExplosiveBarrelController> chain =
            explosiveBarrelControllers.Count < ShortestChain ? [] : explosiveBarrelControllers.FindAll(barrel => barrel.Exists());
        chain.ForEach(barrel => barrel.boxCollider2d.Enabled = false);
        foreach (ExplosiveBarrelController barrel in chain)
        {
            barrel.Invoke(Fuse, barrel.Burst);
            barrel.Object.Destroy(Fuse + BlastSeconds);
            yield return Wait.Seconds(Fuse);
        }

        Object.Destroy(BlastSeconds);
    }

    private void Burst()
    {
        boxCollider2d.Enabled = false;
        SoundManager.Instance.PlayVariant(SoundList.Bomb_Explosion, SoundList.BoomCount);
        spriteExplosiveBarrel.SetActive(false);
        if (box3d.Exists())
            box3d.SetActive(false);
        SceneObject.Instantiate(fxExplosive, Position);
    }
}

namespace Tautline.Game;

/// <summary>A shot that flies to a fixed point, and vanishes when whoever fired it dies or is seized.</summary>
public abstract class Projectile(float speed) : CollideBase
{
    private const float ImpactSeconds = 0.4f;

    public SceneObject fx = null!;
    public Collider boxCollider = null!;

    /// <summary>True while it <em>flies</em>.</summary>
    private bool blockUpdate;
    private Vector2 point;
    private EnemyBase enemyBase = null!;

    /// <summary>Whether its first impact ends its flight and its danger.</summary>
    protected virtual bool StopsOnImpact => true;

    /// <summary>How it looks until its impact.</summary>
    protected abstract SceneObject Picture { get; }

    protected void Launch(SceneObject muzzle, Vector2 target, EnemyBase shooter)
    {
        (Position, point, enemyBase, blockUpdate) = (muzzle.Position, target, shooter, true);
        Object.Right = point - Position;
        fx.SetActive(false);
    }

    protected override void Update()
    {
        if (enemyBase.IsDeadOrHeld)
            Object.Destroy();
        else if (blockUpdate)
            Position = Position.MoveTowards(point, speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Block || other.Object == enemyBase.Object)
            return;
        Impact();
        base.OnTriggerEnter(other);
    }

    protected virtual void Impact()
    {
        fx.SetActive(true);
        Picture.SetActive(false);
        blockUpdate = boxCollider.Enabled = !StopsOnImpact;
        Object.Destroy(ImpactSeconds);
    }
}

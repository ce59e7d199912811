/*
 * Adds a sound to the shared projectile flight and keeps it moving after impact.
 */
namespace Tautline.Game;

/// <summary>A rocket, which flies on while it explodes.</summary>
public sealed class RocKetController(SceneObject spriteRocket) : Projectile(speed: 10)
{
    public AudioSource audioSource = null!;

    /// <summary>
    /// Leaves movement and collider on until the object is destroyed 0.4 s after impact.
    /// </summary>
    protected override bool StopsOnImpact => false;

    protected override SceneObject Picture => spriteRocket;

    public void SetUpRocket(SceneObject muzzle, Vector2 target, EnemyBase shooter) => Launch(muzzle, target, shooter);

    protected override void Impact()
    {
        base.Impact();
        SoundManager.Instance.PlayOwn(audioSource);
    }
}

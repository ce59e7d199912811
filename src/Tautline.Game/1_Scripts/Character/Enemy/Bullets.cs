/*
 * Two kinds of Projectile, one twice as fast as the other: each gives the base class its picture
 * and passes muzzle, target and shooter straight on to Launch, which does the work.
 */
namespace Tautline.Game;

/// <summary>The slow bullet of a gunner.</summary>
public sealed class BulletAkUziController(SceneObject spriteBullet) : Projectile(speed: 5)
{
    protected override SceneObject Picture => spriteBullet;

    public void SetUpBullet(SceneObject muzzle, Vector2 target, EnemyBase shooter) => Launch(muzzle, target, shooter);
}

/// <summary>The tracer of a gatling gun.</summary>
public sealed class BulletGatingController(SceneObject spriteBullet) : Projectile(speed: 10)
{
    protected override SceneObject Picture => spriteBullet;

    public void SetUpGating(SceneObject muzzle, Vector2 target, EnemyBase shooter) => Launch(muzzle, target, shooter);
}

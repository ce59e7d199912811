/*
 * Assembles armed guards from level pieces: each builder picks a controller, has Enemies.Guard set
 * it up with a rig, and then ties its firing point to a bone. Projectiles are handed over as
 * functions that furnish a given root, so building a guard creates no shot. The bazooka and the
 * gatling share Aimer for their aim line, and bullets and rockets go through Shot for a common
 * tag, layer and collider. Bombs and the flame are put together separately.
 */
namespace Tautline.Game.Templates;

/// <summary>The guards who throw, shoot or burn, and what they fire.</summary>
public static class ArmedGuards
{
    private const float LaserScroll = -4;
    private const float LadenSpeed = 0.6f;

    /// <summary>The two guns of the gunners, by the names that their rigs and animations have.</summary>
    public enum Gun
    {
        Ak,
        Uzi,
    }

    /// <summary>
    /// The lowercased enum name, such as "ak" for Gun.Ak, goes straight into the rig path
    /// "guards/ak", so renaming a member changes which rig is looked up.
    /// </summary>
    public static string GunOf(Piece piece) => piece.Choice<Gun>("weapon", Gun.Ak).ToString().ToLowerInvariant();

    public static void BombThrower(Piece piece) =>
        GiveBombs(Enemies.Guard(piece, new EnemyControllerType2(), "guards/bomber"), type: 0);

    /// <summary>
    /// The thrower must already have its rig, because the spawn point is looked up on the bone
    /// "bomb". The type is captured and stamped on each bomb that the template builds.
    /// </summary>
    public static void GiveBombs(BombThrower thrower, int type)
    {
        thrower.posSpawnBoom = thrower.OnBone("bomb");
        thrower.boomPrefab = root =>
        {
            root.Layer = Layers.Projectile;
            root.Add(new BoomEnemyType2Controller
            {
                type = type,
                skeleton = root.Child("bomb").Add(new Skeleton("guards/bomb", SortingLayer.Effects)),
                circleCollider = root.Add(new CircleCollider(0.14f)),
                fx = root.Hidden(Effects.Blast),
            });
        };
    }

    public static void Gunner(Piece piece)
    {
        string gun = GunOf(piece);
        Patrol? patrol = Enemies.Beat(piece);
        // A null patrol does not match this pattern, so a gunner without one passes; only a patrol
        // that stays on one side of the middle is refused.
        if (patrol is { StraddlesMiddle: false })
            throw piece.Fault("a gunner's patrol must reach both sides of the middle");
        // The patrol decides both controller and hat: without one the gunner is an
        // EnemyControllerType5 in a bearskin, with one an EnemyControllerType4 in a kepi.
        Gunner gunner = patrol is null ? new EnemyControllerType5(gun) : new EnemyControllerType4(gun, patrol);
        (gunner.Weapon_FallBreak_Ak, gunner.Weapon_FallBreak_Uzi) = Enemies.Guard(piece, gunner, $"guards/{gun}").ArmWithBoth();
        gunner.skeleton.SetPart("hat", patrol is null ? "bearskin" : "kepi");
        gunner.posBullet = gunner.OnBone("muzzle");
        gunner.bulletPrefab = root => Shot(root, new BulletAkUziController(Picture(root, "bullet")), Effects.Sparks);
    }

    public static void Bazooka(Piece piece)
    {
        var guard = new EnemyControllerType6 { rocketPrefab = Rocket };
        // The muzzle can be assigned only now, since Aimer first has to put the guard on its rig.
        guard.posRocket = Aimer(piece, guard, "bazooka");
    }

    public static void Gatling(Piece piece)
    {
        var guard = new EnemyControllerType7(Enemies.Beat(piece, LadenSpeed))
        {
            bulletPrefab = root => Shot(root, new BulletGatingController(Picture(root, "tracer")), Effects.Sparks),
        };
        guard.posBullet = Aimer(piece, guard, "gatling");
    }

    public static void FireThrower(Piece piece)
    {
        var guard = Enemies.Guard(piece, new EnemyControllerType8 { patrol = Enemies.Beat(piece, LadenSpeed) }, "guards/torch");
        guard.Arm("torch");
        // The flame is a deadly capsule on the muzzle bone's object, so it moves with the torch;
        // the offset shifts it 0.45 along the muzzle's own x axis.
        guard.fx_Fire = guard.OnBone("muzzle").Object.Deadly(new CapsuleCollider(new(0.75f, 0.26f)) { Offset = new(0.45f, 0) });
        guard.fx_Fire.Animated("guards/flame", "burn");
    }

    /// <summary>Gives the weapon's muzzle.</summary>
    private static BoneFollower Aimer(Piece piece, LaserAimer aimer, string weapon)
    {
        Enemies.Guard(piece, aimer, $"guards/{weapon}").Arm(weapon);
        // The rig's "aim" is tied to this child, so moving posFollow turns the weapon.
        aimer.posFollow = aimer.skeleton.Object.Child("Aim", LaserAimer.startPosFollow);
        aimer.skeleton.Aim("aim", aimer.posFollow);
        aimer.effectMaterial = aimer.Object.Add(new EffectMaterial
        {
            material = aimer.Object.AimLine(),
            offsetXChange = LaserScroll,
        });
        return aimer.OnBone("muzzle");
    }

    private static void Rocket(SceneObject root)
    {
        SceneObject picture = Picture(root, "rocket");
        // Shot returns the controller with its own type, which lets the rocket's explosion sound
        // be set on it here.
        Shot(root, new RocKetController(picture), Effects.Blast).audioSource = root.Sound(SoundList.RocketExplosion);
        Effects.Smoke(picture.Child("Trail", -0.3f, 0));
    }

    private static SceneObject Picture(SceneObject root, string shot) =>
        root.Sprite($"guards/shots/{shot}", SortingLayer.Effects).Object;

    private static T Shot<T>(SceneObject root, T shot, Template impact)
        where T : Projectile
    {
        root.Become(Tags.Bullet, Layers.Projectile);
        shot.boxCollider = root.Add(new BoxCollider(new(0.2f, 0.1f)));
        shot.fx = root.Hidden(impact);
        // The shot joins the root only after its collider and hidden impact effect are assigned.
        return root.Add(shot);
    }
}

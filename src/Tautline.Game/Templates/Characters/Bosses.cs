/*
 * Builds each boss that a map can place, with its body, its hearts and the weapons and effects its
 * controller needs. A method that takes a Piece makes the controller and passes it to Boss, which
 * stands it in the level through Enemies.Place and hangs the hearts over it; the two Cains go
 * through Cain first, which takes hearts and stopping places from the map's line. Parts on bones
 * come only after that, because placing is what gives a boss its object and skeleton. Orb fits out
 * the things that bosses throw or shoot. A map that breaks a rule ends in an exception from
 * piece.Fault.
 */
namespace Tautline.Game.Templates;

/// <summary>The city's machines, which end each stretch of the main levels.</summary>
public static class Bosses
{
    /// <summary>How far a boss's middle is above its soles.</summary>
    private const float Height = 0.75f;
    private const int ShotsInAVolley = 4;
    private const float ClapRadius = 2.45f;

    /// <summary>
    /// Half of 1.6 is 0.8, so with its middle 0.75 up this capsule ends 0.05 below the soles,
    /// within the 0.1 that Enemies lets a body sink. A much taller one would be rejected as
    /// standing inside a wall.
    /// </summary>
    private static readonly Vector2 CainCapsule = new(0.8f, 1.6f);
    private static readonly Vector2 WideCapsule = new(1.1f, 1.5f);

    private static readonly ParticleStyle Notes = new("bosses/energy/note")
    {
        Rate = 9,
        Life = 0.55f,
        Speed = new(0.3f, 0.8f),
        Rotation = new(-25, 25),
        Growth = 0.6f,
    };

    public static void JumpingCain(Piece piece)
    {
        BossControllerType1 cain = Cain(piece, new BossControllerType1(), "bosses/cain");
        // The blow covers 1.25 - 1.3 = -0.05 to 1.25 + 1.3 = 2.55 along the bone's own axis, and
        // is switched off until the attack needs it.
        cain.fx_Attack_1 = cain.OnBone("mark").Object.SetActive(false)
            .Deadly(new CapsuleCollider(new(2.6f, 0.3f)) { Offset = new(1.25f, 0) });
        cain.fx_Attack_1.Animated("bosses/zap", "idle");
    }

    public static void GlobeCain(Piece piece)
    {
        BossControllerType11 cain = Cain(piece, new BossControllerType11(), "bosses/cain_globe");
        cain.posHand = cain.OnBone("throw").Object;
        // The globe hangs from the level and not from the boss, so his moves do not drag it along.
        SceneObject globe = piece.Level.Object.Child("Globe").SetActive(false);
        cain.boos1GlobeController = Orb(
            globe, new Boos1GlobeController(cain), "globe", Boos1GlobeController.BurstRadius, SoundList.CainGlobeFlight);
    }

    public static void Zorar(Piece piece)
    {
        // 4.5 is used only when the map gives no "speed" of its own; Beat reads that first.
        BossControllerType2 zorar = Boss(
            piece, new BossControllerType2(Walk(piece, speed: 4.5f)), "bosses/zorar", WideCapsule, Hearts(piece), 1.15f);
        Effects.Smoke(zorar.OnBone("smoke").Object);
        zorar.alarm = zorar.Object.Sprite("bosses/energy/alarm", SortingLayer.Overlay, at: new(0, 1.95f)).Object.SetActive(false);
        zorar.alarm.Pulse(1.25f);
    }

    public static void Vudir(Piece piece)
    {
        BossControllerType3 vudir = Boss(
            piece, new BossControllerType3(Walk(piece, speed: 1)), "bosses/vudir", WideCapsule, Hearts(piece), 1.2f);
        vudir.target = vudir.Object.Sprite("bosses/energy/target", SortingLayer.Overlay).Object.SetActive(false);
        vudir.target.Add(new Turning(120));
    }

    public static void Tentacle(SceneObject root) => root.Add(new DrawBoss3Controller
    {
        line = root.Add(new LineStrip
        {
            Texture = Sprite.Load("bosses/energy/vine"),
            Width = 0.26f,
            SortingLayer = SortingLayer.Enemies,
            SortingOrder = -1,
        }),
        effect = root.Child("Grip").SetActive(false).Add(new SpriteRenderer("bosses/energy/tendril_grip", SortingLayer.Effects)),
        thorny = (Sprite.Load("bosses/energy/thorn_vine"), Sprite.Load("bosses/energy/thorn_grip")),
    });

    public static void MeleeZoru(Piece piece)
    {
        var zoru = new BossControllerType4 { patrol = Walk(piece, speed: 1.8f), timeFreeBoss4 = 1.5f };
        SceneObject root = Boss(piece, zoru, "bosses/zoru", WideCapsule, Hearts(piece), 1.3f).Object;
        zoru.boxVision = zoru.skeleton.Object.Sprite("bosses/energy/gaze", SortingLayer.Props, at: new(0.2f, 0.3f)).Object;
        zoru.clapReach = root.Sprite("bosses/energy/clap_reach", SortingLayer.Props).Object.SetActive(false);

        SceneObject wave = root.Child("Clap").SetActive(false);
        // Picture and collider are both divided by FullScale, so when the wave object itself is
        // scaled to FullScale the picture is at its natural size and the collider has a radius of
        // ClapRadius. Change one division and what is seen no longer matches what hits.
        wave.Sprite("bosses/energy/clap_wave", SortingLayer.Effects).Object.Scale = 1 / Explode_Boss4Controller.FullScale;
        wave.Touchable(new CircleCollider(ClapRadius / Explode_Boss4Controller.FullScale));
        zoru.explode_Boss4Controller = wave.Add(new Explode_Boss4Controller());
        OnlyZoru(piece);
    }

    public static void GunZoru(Piece piece)
    {
        // The line has five points: the first is left out, and the other four become the aim
        // points, one for each shot. Any other length is refused before anything is placed.
        var zoru = new BossControllerType4
        {
            listPosBullets = piece.Path.Length == ShotsInAVolley + 1
                ? piece.Path[1..]
                : throw piece.Fault("the line must lead on to four aim points"),
            bulletBoss4_Prefab = Shot,
        };
        // His sight is a line that follows his aim, not a part of him: hearts kept clear of it would stand far above his head.
        Boss(piece, zoru, "bosses/zoru_gun", WideCapsule, Hearts(piece), 1.6f, apart: "sight");
        zoru.posBullet = zoru.OnBone("muzzle");
        zoru.posFollowShoot = zoru.Object.Child("Aim");
        zoru.skeleton.Aim("swivel", zoru.posFollowShoot);
        OnlyZoru(piece);
    }

    private static void Shot(SceneObject root)
    {
        BossOrb shot = Orb(
            root, new Boos_4BulletController(), "shot", Boos_4BulletController.BurstRadius, SoundList.ZoruBulletFlight);
        // The notes ride on the flight picture, so they are emitted only while that is active, and
        // order -1 draws them behind it.
        shot.fx_1.Add(new ParticleEmitter(Notes) { SortingOrder = -1 });
    }

    /// <summary>
    /// Call this after Boss, which has by then added the new Zoru to enemyListLevel: a count of 1
    /// is himself, and 2 means another came before. Both kinds of Zoru call it, so one of each is
    /// refused as well.
    /// </summary>
    private static void OnlyZoru(Piece piece)
    {
        if (piece.Level.enemyListLevel.Count(enemy => enemy.BossType == BossType.Zoru) > 1)
            throw piece.Fault("a level has at most one Zoru");
    }

    private static int Hearts(Piece piece) => piece.Int("health", 1, 8, 3);

    /// <summary>
    /// Beat gives null when the map moves neither end away from the piece's point; a boss made with
    /// Walk cannot do without a beat, so that becomes a fault.
    /// </summary>
    private static Patrol Walk(Piece piece, float speed) =>
        Enemies.Beat(piece, speed) ?? throw piece.Fault("it needs \"left\" or \"right\"");

    /// <summary>Places a boss with his hearts, which keep clear of every part of him but the one <paramref name="apart"/>.</summary>
    private static T Boss<T>(Piece piece, T boss, string rig, Vector2 capsule, int hearts, float barHeight, string? apart = null)
        where T : BossBase
    {
        // Placing comes first: it sets health to 1, which the next line must overwrite, and it
        // makes the skeleton that Reach measures.
        Enemies.Place(piece, boss, rig, capsule, Height);
        boss.health = hearts;
        boss.canvasHealthEnemyBase = boss.HealthBar(barHeight, charges: true);
        // The three rectangles differ in the animations they cover: reach takes all but "die",
        // unstruck also drops those starting with "get_hit", and usual is "idle" alone. The
        // block's width follows the hearts only from four up: three need 2 * 52 + 58 = 162, less
        // than the charge bar's 440 * 0.42 = 184.8, while four need 214.
        boss.canvasHealthEnemyBase.Object.Add(new HeartsBesideBoss
        {
            boss = boss,
            reach = boss.Reach(leaving: apart),
            unstruck = boss.Reach(animation => animation != "die" && !animation.StartsWith("get_hit", StringComparison.Ordinal), apart),
            apart = apart,
            usual = boss.Reach(animation => animation == "idle"),
            block = Figures.ChargingHealthBarBlock(hearts),
        });
        return boss;
    }

    /// <summary>A Cain has a heart for each point of his line: where he starts, and where each blow sends him.</summary>
    private static T Cain<T>(Piece piece, T cain, string rig)
        where T : CainBase
    {
        if (piece.Path.Length < 2)
            throw piece.Fault("a Cain is a line through the places where he stands");
        Array.ForEach(piece.Path, piece.RequireGround);
        Boss(piece, cain, rig, CainCapsule, piece.Path.Length, 1.45f);
        // The first point is where he already stands, so three points give three hearts and two
        // moves. Map points are at his feet but positions are of his middle, hence Height is
        // added: feet at 1 become 1.75.
        cain.posBossMoving = [.. piece.Path.Skip(1).Select(feet => feet + new Vector2(0, Height))];
        cain.fxHand = [Crackle("spark_front"), Crackle("spark_back")];
        return cain;

        SceneObject Crackle(string bone) => cain.OnBone(bone).Object.Animated("bosses/crackle", "idle").Object;
    }

    private static T Orb<T>(SceneObject root, T orb, string rig, float burstRadius, string hum)
        where T : BossOrb
    {
        root.Layer = Layers.Projectile;
        orb.circleCollider2 = root.Add(new CircleCollider(burstRadius));
        orb.audioSource = root.Sound(hum, loop: true);
        orb.fx_1 = root.Animated($"bosses/{rig}", "idle").Object;
        orb.fx_2 = root.Hidden(burst =>
        {
            // The picture fits a radius of 1.1 at scale 1, so this division keeps it as large as
            // the collider, whatever the radius.
            burst.Sprite("bosses/energy/burst", SortingLayer.Effects, -1).Object.Scale = burstRadius / 1.1f;
            Effects.Blast(burst, burstRadius);
        });
        // The orb joins its object last, when its collider, sound and both effects are already
        // set.
        return root.Add(orb);
    }
}

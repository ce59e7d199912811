namespace Tautline.Game.Templates;

/// <summary>What every enemy that a map places gets, whatever its kind.</summary>
public static class Enemies
{
    private const int SkinSlots = 13;

    /// <summary>How deep a body may reach into a wall: the feet of a figure sink a little into what it stands on.</summary>
    private const float Sink = 0.1f;

    /// <summary>How many circles along its spine make up a body, for telling whether it is inside a wall.</summary>
    private const int SpineSteps = 8;

    private static readonly Vector2 GuardCapsule = new(0.56f, 0.84f);

    private static readonly (string Word, Color Color)[] DeathCries =
        [("POW!", new(0xFF8FC0)), ("BAM!", Palette.Gold), ("CLANG!", new(0x7DF0FF)), ("WHACK!", Palette.Amber),
            ("BONK!", Palette.Green)];

    /// <summary>A toy soldier who must be beaten. Reads "facing" and "skin".</summary>
    public static T Guard<T>(Piece piece, T guard, string rig, Vector2? capsule = null, bool counts = true)
        where T : EnemyBase
    {
        Soldier(piece, guard, rig, capsule, counts).randomSkinEnemyController = guard.Object.Add(new RandomSkinEnemyController());
        return guard;
    }

    /// <summary>A guard who keeps the skin that the map gives him, however often the level is played.</summary>
    public static T Soldier<T>(Piece piece, T guard, string rig, Vector2? capsule = null, bool counts = true)
        where T : EnemyBase
    {
        Place(piece, guard, rig, capsule ?? GuardCapsule, Figures.StandingHeight, counts);
        guard.skeleton.Skin = "Skin_"
            + piece.Int("skin", 1, RandomSkinEnemyController.Skins, (piece.Id % RandomSkinEnemyController.Skins) + 1).ToText();
        guard.list_Text_EffectPrepareAttack = [Alarm(guard, "!"), Alarm(guard, "!!")];
        return guard;
    }

    /// <summary>
    /// Stands any enemy on the piece's point, with its middle <paramref name="height"/> above it. Reads "facing".
    /// </summary>
    public static T Place<T>(Piece piece, T enemy, string rig, Vector2 capsule, float height, bool counts = true)
        where T : EnemyBase
    {
        SceneObject root = piece.Stand(height);
        root.Become(Tags.Enemy, Layers.Enemy);
        root.Embody(enemy, rig, capsule, SortingLayer.Enemies);
        enemy.health = 1;
        enemy.ID = piece.Level.enemyListLevel.Count % SkinSlots;
        enemy.FacesRight = piece.Choice<Side>("facing", piece.Point.X < 0 ? Side.Right : Side.Left) == Side.Right;
        enemy.list_Text_EffectDie = [.. DeathCries.Select(cry => DeathCry(root, cry.Word, cry.Color))];
        if (counts)
            piece.Level.enemyListLevel.Add(enemy);
        piece.Afterwards(() =>
        {
            List<Collider> walls =
                [.. piece.Level.Object.GetInChildren<Collider>().Where(wall => wall.Object.Layer == Layers.Wall && !wall.IsTrigger)];
            if (IsInWall(enemy._capsuleCollider2D, walls) || HasWallOverHead(enemy, walls))
                throw piece.Fault("it stands inside a wall");
        });
        return enemy;
    }

    /// <summary>Puts a part of the weapons sheet in a guard's fist; it flies off when he dies.</summary>
    public static BoneFollower Arm(this EnemyBase guard, string weapon)
    {
        BoneFollower grip = guard.Hold(weapon);
        guard.Fist();
        return guard.ragDoll2DController._WeaponBoneFollower = grip;
    }

    /// <summary>Puts both guns in a gunner's fist: as he starts he throws away the one he is not named for.</summary>
    public static (BoneFollower Ak, BoneFollower Uzi) ArmWithBoth(this EnemyBase guard)
    {
        (BoneFollower, BoneFollower) guns = (guard.Hold(Guns.Ak), guard.Hold(Guns.Uzi));
        guard.Fist();
        return guns;
    }

    /// <summary>A part of the weapons sheet on the hand, which drops at death only if the rag-doll is given it.</summary>
    private static BoneFollower Hold(this EnemyBase guard, string weapon)
    {
        BoneFollower grip = guard.OnBone("weapon");
        grip.Object.Child("Picture").Add(new SpriteRenderer($"guards/weapons/{weapon}", SortingLayer.Enemies, 1));
        grip.Object.Layer = Layers.Debris;
        grip.Object.Add(new CircleCollider(0.08f) { IsTrigger = false, Enabled = false });
        return grip;
    }

    /// <summary>The fingers, drawn over whatever the hand holds.</summary>
    private static void Fist(this EnemyBase guard) =>
        guard.OnBone("weapon").Object.Add(new SpriteRenderer("guards/weapons/fist", SortingLayer.Enemies, 2));

    /// <summary>
    /// The beat given by "left" and "right", both measured from the piece's point, and "speed"; null when there is neither.
    /// </summary>
    public static Patrol? Beat(Piece piece, float speed = 0.8f)
    {
        (float left, float right) = (piece.Point.X - piece.Float("left", 0), piece.Point.X + piece.Float("right", 0));
        if (left == right)
            return null;
        return left < right && left > piece.Level.Field.Min.X && right < piece.Level.Field.Max.X
            ? new Patrol(left, right, piece.Float("speed", speed))
            : throw piece.Fault("the patrol must lie within the field");
    }

    /// <summary>Whether a capsule reaches into a wall by more than the feet sink into the ground.</summary>
    private static bool IsInWall(CapsuleCollider body, List<Collider> walls)
    {
        Bounds box = body.Bounds;
        float radius = MathF.Min(box.Size.X, box.Size.Y) / 2;
        Vector2 spine = (box.Size / 2) - new Vector2(radius);
        for (int step = 0; step <= SpineSteps; step++)
        {
            Vector2 centre = Vector2.Lerp(box.Centre - spine, box.Centre + spine, step / (float)SpineSteps);
            if (walls.Exists(wall => Vector2.Distance(wall.ClosestPoint(centre), centre) < radius - Sink))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a wall comes down into the figure as it is drawn. The capsule stops short of the head, and the little that
    /// the feet may sink is no allowance for the head: a ledge over it cuts the face.
    /// </summary>
    private static bool HasWallOverHead(EnemyBase enemy, List<Collider> walls)
    {
        Bounds body = enemy._capsuleCollider2D.Bounds;
        var head = new Bounds(body.Centre, body.Centre with { Y = MathF.Max(body.Max.Y, enemy.skeleton.Measure().Max.Y) });
        return walls.Exists(wall => wall.Bounds.Touches(head));
    }

    private static SceneObject Alarm(EnemyBase guard, string mark)
    {
        SceneObject alarm = guard.Object.WorldCanvas("Alarm", new(0.1f, 0.88f)).SetActive(false);
        alarm.Text(mark, default, 96, Palette.Gold).Object.Pulse(1.25f);
        return alarm;
    }

    private static SceneObject DeathCry(SceneObject root, string word, Color color)
    {
        SceneObject cry = root.Child("Cry").SetActive(false);
        cry.Add(new Exclamation { label = cry.WorldCanvas("Canvas", default).Text(word, default, 70, color) });
        return cry;
    }
}

/*
 * Builds the pieces of a mission: its hero, guards with lights, a warden with an elevator, cameras
 * and moving walls. Each public method takes one Piece, reads its properties and hangs objects and
 * controllers on the piece's root or on the level. Lantern and SecurityCamera both end in Cone,
 * which makes the area where a guard or a camera looks for the hero. Work that needs another piece
 * waits in an Afterwards step.
 */
namespace Tautline.Game.Templates;

/// <summary>What the missions are made of.</summary>
public static class Missions
{
    private const float BracketLength = 0.36f;
    private const float ElevatorScale = 0.62f;

    private static readonly Color Lamplight = Palette.Gold with { Alpha = 0.26f };

    public static void Hero(Piece piece)
    {
        Player4Controller hero = Heroes.Place(piece, new Player4Controller { health = 1 });
        hero.box3D = hero.OnBone("root").Object.Sprite("mission/disguise", SortingLayer.Hero, 1, new(0, -0.08f)).Object;
        hero.box3D.Scale = 0.8f;
    }

    public static void Watchman(Piece piece)
    {
        string gun = ArmedGuards.GunOf(piece);
        Patrol? patrol = Enemies.Beat(piece, 0.7f);
        // A null patrol picks the standing guard. The same test picks the art, the arms and the
        // place of the light below, so these choices must stay in step.
        ConeGuard guard = patrol is null ? new EnemyControllerType10(gun) : new EnemyControllerType9(gun, patrol);
        Enemies.Guard(piece, guard, patrol is null ? "mission/sentry" : "mission/patrol", counts: false);
        if (guard is EnemyControllerType9 walker)
            (walker.Weapon_FallBreak_Ak, walker.Weapon_FallBreak_Uzi) = walker.ArmWithBoth();
        else
            guard.Arm(gun);
        guard.field = Lantern(piece, guard, patrol is null ? new(0.2f, 0.38f) : new(0.34f, 0.02f));
    }

    public static void Warden(Piece piece)
    {
        // Pieces are built in the map's order, so the list is empty here only if no earlier piece
        // has put an enemy in it.
        if (piece.Level.enemyListLevel.Count > 0)
            throw piece.Fault("the warden must be the map's first enemy");
        BossEventController warden = Enemies.Soldier(piece, new BossEventController(), "mission/warden");
        warden.posField = Lantern(piece, warden, new(0.34f, 0.02f));
        Elevator(piece, warden);
    }

    /// <summary>Its point is where it is bolted to the wall.</summary>
    public static void SecurityCamera(Piece piece)
    {
        (float mount, bool slides) = (piece.Float("angle"), piece.Bool("slides"));
        SceneObject root = piece.Root;
        // Only the root moves out from the wall. The rail is placed from piece.Point, which stays
        // at the mount, and hangs on the level, so it does not follow the root.
        root.LocalPosition += Maths.Direction(mount) * BracketLength;
        if (slides)
            piece.Level.Object.Sprite("mission/camera/rail", SortingLayer.Props,
                at: piece.Point - new Vector2(CameraEventController.SlideDistance / 2, 0.08f));
        root.Sprite(slides ? "mission/camera/trolley" : "mission/camera/bracket", SortingLayer.Props, 1)
            .Object.LocalRotation = mount;

        SceneObject head = root.Sprite("mission/camera/head", SortingLayer.Enemies).Object;
        (float from, float to) = (piece.Float("from", mount), piece.Float("to", mount));
        // Both ends default to the mount angle, so a camera given neither does not turn. With an
        // angle of 90 and only "from" set, to 60, it turns between 60 and 90 and starts at 90.
        head.LocalRotation = to;
        Cone(head.Child("Lens", 0.3f, 0), piece, 28, 3.2f, Palette.Red with { Alpha = 0.3f });
        root.Add(new CameraEventController
        {
            head = head,
            rotation_1 = from,
            rotation_2 = to,
            enumCameraRotation = from == to ? EnumCameraRotation.None : EnumCameraRotation.Rotation,
            enumCameraMoving = slides ? EnumCameraMoving.Moving : EnumCameraMoving.None,
            speed = piece.Float("seconds", 2),
            timeFree = piece.Float("pause", 1),
        });
    }

    public static void MovingWall(Piece piece)
    {
        Scenery.Platform(piece.Root, piece.District, piece.Area.Size);
        // Game.MovingWall is the enum; without the qualifier, the name in this expression would
        // mean the method.
        MovingWall axis = piece.Choice<MovingWall>("axis", Game.MovingWall.Vertical);
        Walls.MovingFaces(piece.Root, piece.Area, axis);
        MarkAxis(piece.Root, axis);
        // A led wall gets faces and marks but no machine of its own; another wall can move it as
        // its partner. The properties below then go unread, so setting "travel" on it fails the
        // build as unknown.
        if (piece.Bool("led"))
            return;

        (float seconds, float pause, float travel) = (piece.Float("seconds", 2), piece.Float("pause", 1), piece.Float("travel"));
        SceneObject? partner = null;
        // Link queues its step before the one below, so partner is filled in by the time the
        // machine is made. It stays null when the property is absent.
        piece.Link<SceneObject>("partner", other => partner = other);
        // Null marks a wall that is not opposed, while a rise of 0 still counts as opposed.
        // Without "opposed", a "rise" goes unread and is rejected.
        float? rise = piece.Bool("opposed") ? piece.Float("rise", 0) : null;
        piece.Afterwards(() => piece.Root.Add<MissionMachine>(rise is { } above
            ? new MovingWallCenterController
            {
                wallCenterMoving = [piece.Root, partner ?? throw piece.Fault("an opposed wall needs a \"partner\"")],
                posTo_1 = travel,
                posTo_2 = above,
                speed = seconds,
                timeFree = pause,
            }
            : new MovingWallCenterType1Controller
            {
                listWall = partner is null ? [piece.Root] : [piece.Root, partner],
                movingWall = axis,
                posTo = travel,
                speed = seconds,
                timeFree = pause,
            }));
    }

    /// <summary>Two arrowheads that tell a moving block from a fixed one.</summary>
    private static void MarkAxis(SceneObject block, MovingWall axis)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The turns are 270 and 90 degrees on a vertical axis, 180 and 0 otherwise; the marks
            // sit side by side in both cases.
            SceneObject mark = block.Sprite("tutorial/chevron", SortingLayer.Walls, 1, new(side * 0.17f, 0)).Object;
            (mark.Scale, mark.LocalRotation) = (0.42f, (side < 0 ? 180 : 0) + (axis == Game.MovingWall.Vertical ? 90 : 0));
        }
    }

    /// <summary>
    /// The light hangs on the skeleton's object, so it moves with the guard, and the skeleton must
    /// be set before this is called.
    /// </summary>
    private static SceneObject Lantern(Piece piece, EnemyBase guard, Vector2 at) =>
        Cone(guard.skeleton.Object.Child("Light", at), piece, 36, 2, Lamplight);

    private static SceneObject Cone(SceneObject eye, Piece piece, float opening, float reach, Color color)
    {
        eye.Add(new VisionCone
        {
            Angle = piece.Float("opening", opening),
            Reach = piece.Float("reach", reach),
            Targets = LayerMask.Of(Layers.Hero),
            Obstacles = Layers.WallsAlways,
            Color = color,
            SortingLayer = SortingLayer.Props,
        });
        eye.Add(new FieldController());
        return eye;
    }

    private static void Elevator(Piece piece, EnemyBase warden)
    {
        const string Art = "mission/elevator/";
        float toCeiling = piece.Level.Field.Max.Y - piece.Point.Y;
        // The centre is halfway up, so the shaft runs from the piece's point to the top of the
        // field. Its height is divided by the scale that then shrinks it: 6.2 units become 10, and
        // 10 * 0.62 is 6.2 again.
        SpriteRenderer shaft = piece.Level.Object.Sprite(
            Art + "shaft", SortingLayer.Scenery, -2, piece.Point + new Vector2(0, toCeiling / 2));
        (shaft.Size, shaft.Tiled, shaft.Object.Scale) = (new(2.2f, toCeiling / ElevatorScale), true, ElevatorScale);

        SceneObject cabin = piece.Level.Object.Child("Elevator", piece.Point);
        cabin.Scale = ElevatorScale;
        cabin.Sprite(Art + "cabin", SortingLayer.Scenery, -1);
        SpriteRenderer left = cabin.Sprite(Art + "door", SortingLayer.Scenery, 2, new(ElevatorController.DoorsClosed.Left, 0));
        SpriteRenderer right = cabin.Sprite(Art + "door", SortingLayer.Scenery, 2, new(ElevatorController.DoorsClosed.Right, 0));
        right.Object.Mirrored = true;
        // As a child of the shrunken cabin, the passenger needs a scale of 1 / 0.62, about 1.61,
        // to appear at full size, and its height offset is divided likewise. It starts inactive.
        Skeleton passenger = cabin.Animated("mission/warden", "wave", SortingLayer.Enemies);
        passenger.Object.SetActive(false);
        (passenger.Object.Scale, passenger.Object.LocalPosition) =
            (1 / ElevatorScale, new(0, Figures.StandingHeight / ElevatorScale));
        cabin.Add(new ElevatorController
        {
            door = [cabin.Sprite(Art + "frame", SortingLayer.Scenery, 3), left, right],
            door_1 = left.Object,
            door_2 = right.Object,
            boss_4 = passenger,
            guard = warden,
            pointTo = 6,
        });
    }
}

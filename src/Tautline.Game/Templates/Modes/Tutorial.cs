namespace Tautline.Game.Templates;

/// <summary>The first level's two arrows, and the room far to one side in which the demonstration is filmed.</summary>
public static class Tutorial
{
    private const float ChevronSpacing = 0.5f;

    private static readonly Bounds Room = new(new(-24.14f, -9.4f), new(-19.14f, -2.4f));

    /// <summary>Its line runs from the start of the first cast, through its end, to the target of the second.</summary>
    public static void Lesson(Piece piece)
    {
        if (piece.Path is not [var start, var turn, var target])
            throw piece.Fault("the lesson is a line of three points");
        SceneObject level = piece.Level.Object;
        level.Add(new TutorialMap
        {
            arrow_1 = Chevrons(level, start, turn),
            arrow_2 = Chevrons(level, turn, target),
            playerTutorial = Demonstration(level, piece.District),
        });
    }

    private static SceneObject Chevrons(SceneObject level, Vector2 from, Vector2 to)
    {
        SceneObject arrow = level.Child("Arrow", from);
        arrow.LocalRotation = (to - from).Angle();
        SceneObject run = arrow.Child("Chevrons");
        for (float along = 0.7f; along < Vector2.Distance(from, to) - 0.5f; along += ChevronSpacing)
            run.Sprite("tutorial/chevron", SortingLayer.Props, at: new(along, 0)).Object.Scale = 0.7f;
        run.Add(new TweenPlayer(self =>
            self.TweenLocalMove(new(0.2f, 0), 0.45f).SetEase(Ease.InOutSine).SetLooping(Looping.PingPong)));
        return arrow;
    }

    private static PlayerTutorial Demonstration(SceneObject level, District district)
    {
        Vector2 hang = PlayerTutorial.StartPlace with { Y = EnemyTutorial.Place.Y };
        Bounds beam = Bounds.Around(new(-22.94f, hang.Y + 0.6f), new(2.4f, 0.4f));
        Bounds ledge = Bounds.Around(new(-20.24f, hang.Y - 0.6f), new(2.2f, 0.4f));
        Scenery.Frame(level, district, Room);
        Scenery.Platform(level.Child("Beam", beam.Centre), district, beam.Size);
        Scenery.Platform(level.Child("Ledge", ledge.Centre), district, ledge.Size);
        Stops(level, [.. Walls.Around(Room).Select(wall => Bounds.Around(wall.Centre, wall.Size)), beam, ledge]);

        // The rig follows the hero; the camera sits to one side on it, so that it looks at the middle of the room.
        SceneObject rig = level.Child("Camera rig", PlayerTutorial.StartPlace + new Vector2(0, 0.6f));
        Camera camera = rig.Child("Camera", Room.Centre.X - hang.X, 0).Add(new Camera { IsMain = false, Size = 2.4f });
        SceneObject sky = camera.Object.Child("Backdrop");
        sky.Scale = 1.3f;
        Scenery.Backdrop(sky, district);

        var dummy = new EnemyTutorial { type = 2, health = 1 };
        level.Child("Dummy").Embody(dummy, "guards/dummy", new(0.56f, 0.84f), SortingLayer.Enemies);
        (dummy.FacesRight, dummy.fx_heal) = (false, dummy.Object.Hidden(Effects.Hit));

        SceneObject hero = level.Child("Demonstrator", PlayerTutorial.StartPlace);
        LineStrip thread = Heroes.Silk(hero);
        thread.Enabled = false;
        return hero.Add(new PlayerTutorial
        {
            posCameraTurorial = rig,
            camera = camera,
            thread = thread,
            skeleton = hero.Animated(Heroes.Rig, "idle_0", SortingLayer.Hero),
            arrow = hero.Sprite("fx/aim_arrow", SortingLayer.Overlay).Object,
            targetEnemy = dummy,
            pos_1 = hang,
            pos_2 = hang with { X = Room.Max.X - ThreadCaster.limitWall_Right_Left },
        });
    }

    /// <summary>
    /// Solid blocks on which the struck dummy falls, as a body does on the walls of a level. They are no walls of the level:
    /// no thread, beam or look stops at them, and nothing that counts the level's walls finds them.
    /// </summary>
    private static void Stops(SceneObject level, IEnumerable<Bounds> blocks)
    {
        foreach (Bounds block in blocks)
        {
            SceneObject stop = level.Child("Stop", block.Centre);
            stop.Layer = Layers.DemoRoom;
            stop.Add(new BoxCollider(block.Size)).IsTrigger = false;
        }
    }
}

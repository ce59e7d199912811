namespace Tautline.Game.Templates;

/// <summary>The solid parts of a level: what the thread catches.</summary>
public static class Walls
{
    public const float Thickness = 0.4f;

    /// <summary>The faces of a platform stop this short of its corners, so that no two of them lie in the same place.</summary>
    private const float CornerGap = 0.02f;
    private const float RunTolerance = 0.01f;

    /// <summary>
    /// Of the eight points where a side wall overlaps the ceiling and the floor, those that are not corners of the field.
    /// </summary>
    public static readonly int[] UnneededLeft = [0, 1, 2, 4, 6, 7];
    public static readonly int[] UnneededRight = [0, 1, 3, 5, 6, 7];

    public static void Enclose(SceneObject level, Bounds field)
    {
        Vector2 outer = field.Grown(Thickness).Size;
        Vector2 toMiddle = (field.Size + new Vector2(Thickness)) / 2;
        List<BoxCollider> neighbours =
        [
            Outer(TypeWall.Wall_Up, new(0, toMiddle.Y), outer with { Y = Thickness }, []),
            Outer(TypeWall.Wall_Down, new(0, -toMiddle.Y), outer with { Y = Thickness }, []),
        ];
        Outer(TypeWall.Wall_Left, new(-toMiddle.X, 0), outer with { X = Thickness }, neighbours);
        Outer(TypeWall.Wall_Right, new(toMiddle.X, 0), outer with { X = Thickness }, neighbours);

        BoxCollider Outer(TypeWall type, Vector2 offset, Vector2 size, List<BoxCollider> others) => Solid(
            level.Child(type.ToString(), field.Centre + offset),
            new BoxCollider(size),
            new WallController { typeWall = type, typeWallCenter = TypeWallCenter.Wall_NoCenter, otherWall = others });
    }

    public static void Platform(Piece piece)
    {
        Vector2 size = piece.Area.Size;
        if (MathF.Min(size.X, size.Y) < Thickness / 2)
            throw piece.Fault("a platform is a rectangle at least 20 pixels thick");
        Scenery.Platform(piece.Root, piece.District, size);

        // A ledge's end must not stand flush with the outer wall, or a thread could catch either.
        Faces(piece.Root, size, left: piece.Area.Min.X > piece.Level.Field.Min.X + CornerGap,
            right: piece.Area.Max.X < piece.Level.Field.Max.X - CornerGap);
    }

    /// <summary>Gives a block a wall for each exposed face. Each is named from the side of the hero who holds it.</summary>
    public static void Faces(SceneObject block, Vector2 size, bool left = true, bool right = true)
    {
        float hold = (size.Y / 2) + ThreadCaster.limitWall_Down_Up;
        var window = new WallDownOrUpCenter(hold + RunTolerance, hold - RunTolerance);
        var level = new Vector2(size.X - (2 * CornerGap), size.Y / 2);
        var upright = new Vector2(size.X / 2, size.Y - (2 * CornerGap));
        Face(TypeWall.Wall_Down, new(0, size.Y / 4), level, window);
        Face(TypeWall.Wall_Up, new(0, -size.Y / 4), level, window);
        if (left)
            Face(TypeWall.Wall_Right, new(-size.X / 4, 0), upright, null);
        if (right)
            Face(TypeWall.Wall_Left, new(size.X / 4, 0), upright, null);

        void Face(TypeWall type, Vector2 offset, Vector2 extent, WallDownOrUpCenter? run) => Solid(
            block.Child(type.ToString()),
            new BoxCollider(extent) { Offset = offset },
            new WallController { typeWall = type, typeWallCenter = TypeWallCenter.Wall_Center, wallDownOrUpCenter = run });
    }

    /// <summary>Gives a block that travels along an axis four faces that carry the hero with it.</summary>
    public static void MovingFaces(SceneObject block, Vector2 size, MovingWall axis)
    {
        Faces(block, size);
        Vector2 hold = (size / 2) + new Vector2(ThreadCaster.limitWall_Right_Left, ThreadCaster.limitWall_Down_Up);
        foreach (WallController face in block.GetInChildren<WallController>().ToList())
        {
            (face.typeWallCenterMoving, Vector2 outward) = face.typeWall switch
            {
                TypeWall.Wall_Up => (TypeWallCenterMoving.Wall_CenterMoving_Up, -Vector2.UnitY),
                TypeWall.Wall_Left => (TypeWallCenterMoving.Wall_CenterMoving_Left, Vector2.UnitX),
                TypeWall.Wall_Right => (TypeWallCenterMoving.Wall_CenterMoving_Right, -Vector2.UnitX),
                _ => (TypeWallCenterMoving.Wall_CenterMoving_Down, Vector2.UnitY),
            };
            (face.movingWall, face.pointClingMoving) = (axis, face.Object.Child("Cling", outward * hold));
        }
    }

    private static BoxCollider Solid(SceneObject wall, BoxCollider box, WallController controller)
    {
        wall.Layer = Layers.Wall;
        wall.Add(box).IsTrigger = false;
        wall.Add(controller);
        return box;
    }
}

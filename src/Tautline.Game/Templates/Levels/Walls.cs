namespace Tautline.Game.Templates;

/// <summary>The solid parts of a level: what the thread catches.</summary>
public static class Walls
{
    public const float Thickness = 0.4f;

    public const string PlatformKind = "Platform";

    /// <summary>How far a face stops short of a free corner, and reaches into a solid that it stands against.</summary>
    private const float CornerGap = 0.02f;
    private const float RunTolerance = 0.01f;

    /// <summary>Less than a pixel of the maps: edges this close are taken to touch.</summary>
    private const float Tolerance = 0.001f;

    /// <summary>
    /// Of the eight points where a side wall overlaps the ceiling and the floor, those that are not corners of the field.
    /// </summary>
    public static readonly int[] UnneededLeft = [0, 1, 2, 4, 6, 7];
    public static readonly int[] UnneededRight = [0, 1, 3, 5, 6, 7];

    public static void Enclose(SceneObject level, Bounds field)
    {
        (TypeWall Type, Vector2 Centre, Vector2 Size)[] around = Around(field);
        List<BoxCollider> neighbours = [Outer(around[0], []), Outer(around[1], [])];
        Outer(around[2], neighbours);
        Outer(around[3], neighbours);

        BoxCollider Outer((TypeWall Type, Vector2 Centre, Vector2 Size) wall, List<BoxCollider> others) => Solid(
            level.Child(wall.Type.ToString(), wall.Centre),
            new BoxCollider(wall.Size),
            new WallController { typeWall = wall.Type, typeWallCenter = TypeWallCenter.Wall_NoCenter, otherWall = others });
    }

    /// <summary>
    /// The outer walls about a field, ceiling and floor first: these two run the whole width, over the ends of the sides.
    /// </summary>
    public static (TypeWall Type, Vector2 Centre, Vector2 Size)[] Around(Bounds field)
    {
        Vector2 outer = field.Grown(Thickness).Size;
        Vector2 toMiddle = (field.Size + new Vector2(Thickness)) / 2;
        return
        [
            (TypeWall.Wall_Up, field.Centre + new Vector2(0, toMiddle.Y), outer with { Y = Thickness }),
            (TypeWall.Wall_Down, field.Centre + new Vector2(0, -toMiddle.Y), outer with { Y = Thickness }),
            (TypeWall.Wall_Left, field.Centre + new Vector2(-toMiddle.X, 0), outer with { X = Thickness }),
            (TypeWall.Wall_Right, field.Centre + new Vector2(toMiddle.X, 0), outer with { X = Thickness }),
        ];
    }

    public static void Platform(Piece piece)
    {
        Vector2 size = piece.Area.Size;
        if (MathF.Min(size.X, size.Y) < Thickness / 2)
            throw piece.Fault("a platform is a rectangle at least 20 pixels thick");
        Scenery.Platform(piece.Root, piece.District, size);
        Faces(piece.Root, piece.Area, Lasting(piece));
    }

    /// <summary>
    /// Whether a box lies wholly inside the solids that stand as long as the level: the outer walls, and the platforms
    /// other than the piece itself. A gate opens and a moving wall moves away, so neither counts.
    /// </summary>
    public static Func<Bounds, bool> Lasting(Piece piece)
    {
        Bounds field = piece.Level.Field;
        List<Bounds> platforms = [.. piece.Others.Where(other => other.Kind == PlatformKind).Select(other => other.Area)];
        return box => Beyond(field, box) || platforms.Exists(platform => Holds(platform, box));
    }

    /// <summary>
    /// Gives a block a wall for each face, each named from the side of the hero who holds it. A face stops short of a
    /// free corner, so that no two of them lie in the same place. Where the block stands against a solid, though, such a
    /// gap would open onto the seam between them, and let a thread in to meet a face from its end or from behind: there
    /// the face reaches a little into the solid instead, and a face that lies wholly against one is left out.
    /// </summary>
    public static void Faces(SceneObject block, Bounds area, Func<Bounds, bool> solid)
    {
        float hold = (area.Size.Y / 2) + ThreadCaster.limitWall_Down_Up;
        var window = new WallDownOrUpCenter(hold + RunTolerance, hold - RunTolerance);
        (Vector2 min, Vector2 middle, Vector2 max) = (area.Min, area.Centre, area.Max);
        Face(TypeWall.Wall_Down, new(min with { Y = middle.Y }, max), Vector2.UnitY, window);
        Face(TypeWall.Wall_Up, new(min, max with { Y = middle.Y }), -Vector2.UnitY, window);
        Face(TypeWall.Wall_Right, new(min, max with { X = middle.X }), -Vector2.UnitX, null);
        Face(TypeWall.Wall_Left, new(min with { X = middle.X }, max), Vector2.UnitX, null);

        // The face covers the half of the block on its side, and runs across the block from corner to corner.
        void Face(TypeWall type, Bounds half, Vector2 outward, WallDownOrUpCenter? run)
        {
            if (solid(Slab(area, outward)))
                return;
            var across = new Vector2(MathF.Abs(outward.Y), MathF.Abs(outward.X));
            Vector2 gap = across * CornerGap;
            Vector2 from = half.Min + (solid(Slab(half, -across)) ? -gap : gap);
            Vector2 to = half.Max + (solid(Slab(half, across)) ? gap : -gap);
            Solid(
                block.Child(type.ToString()),
                new BoxCollider(to - from) { Offset = ((from + to) / 2) - middle },
                new WallController { typeWall = type, typeWallCenter = TypeWallCenter.Wall_Center, wallDownOrUpCenter = run });
        }
    }

    /// <summary>Gives a block that travels along an axis four faces that carry the hero with it.</summary>
    public static void MovingFaces(SceneObject block, Bounds area, MovingWall axis)
    {
        Faces(block, area, _ => false);
        Vector2 hold = (area.Size / 2) + new Vector2(ThreadCaster.limitWall_Right_Left, ThreadCaster.limitWall_Down_Up);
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

    /// <summary>The strip, as deep as the gap at a corner, that lies against one side of a box.</summary>
    private static Bounds Slab(Bounds box, Vector2 outward)
    {
        Vector2 side = outward.X + outward.Y > 0 ? box.Max : box.Min;
        Vector2 depth = outward * CornerGap;
        Vector2 along = new Vector2(MathF.Abs(outward.Y), MathF.Abs(outward.X));
        Vector2 start = (side * (Vector2.One - along)) + (box.Min * along);
        Vector2 end = (side * (Vector2.One - along)) + (box.Max * along) + depth;
        return new Bounds(Vector2.Min(start, end), Vector2.Max(start, end));
    }

    /// <summary>Whether a box lies in the outer walls, outside the field on one side.</summary>
    private static bool Beyond(Bounds field, Bounds box) =>
        Holds(field.Grown(Thickness), box) && (box.Max.X <= field.Min.X + Tolerance || box.Min.X >= field.Max.X - Tolerance
            || box.Max.Y <= field.Min.Y + Tolerance || box.Min.Y >= field.Max.Y - Tolerance);

    private static bool Holds(Bounds outer, Bounds inner) =>
        outer.Grown(Tolerance).Contains(inner.Min) && outer.Grown(Tolerance).Contains(inner.Max);

    private static BoxCollider Solid(SceneObject wall, BoxCollider box, WallController controller)
    {
        wall.Layer = Layers.Wall;
        wall.Add(box).IsTrigger = false;
        wall.Add(controller);
        return box;
    }
}

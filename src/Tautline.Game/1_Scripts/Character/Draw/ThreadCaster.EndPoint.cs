namespace Tautline.Game;

// The end-point rule: from the point where the thread meets a wall to the place where the character will cling.
public abstract partial class ThreadCaster
{
    /// <summary>How far from a side wall a character clings.</summary>
    public const float limitWall_Right_Left = 0.16f;

    /// <summary>How far from a floor or a ceiling a character clings.</summary>
    public const float limitWall_Down_Up = 0.4f;

    /// <summary>How far an end point stays from a corner.</summary>
    private const float Margin = 0.3f;

    /// <summary>A hair, to stand just within a wall's face or just beyond it.</summary>
    private const float Hair = 0.01f;

    /// <summary>Whether the thread can be seen on the way to the side of a platform.</summary>
    protected virtual bool ShowsThreadToInnerSide => true;

    private static PointLimitController Limits => GameManager.instance.pointLimitController;

    private void SetUpTypeMove(WallController wall, Vector2 hit)
    {
        bool run = type_Wall_1 == type_Wall_2 && wall.CanRunAlong(Character.Position);
        if (wall.IsSide && wall.typeWallCenter == TypeWallCenter.Wall_Center)
        {
            // Nobody runs along the side of a platform: whatever the journey before, this one is a flight.
            isMoveWall = true;
            LineAlmostWall(ShowsThreadToInnerSide ? 1 : 0);
        }
        else
        {
            isMoveWall = !run;
            LineAlmostWall(run || wall.IsFloor ? 0 : 1);
        }

        (List<SceneObject> left, List<SceneObject> right) = (Limits.listPointLimitClone_Left, Limits.listPointLimitClone_Right);
        point_End = wall.typeWall switch
        {
            TypeWall.Wall_Up => InsideCorners(wall, hit, left) - new Vector2(0, limitWall_Down_Up),
            TypeWall.Wall_Right => InsideCorners(wall, hit, right) - new Vector2(limitWall_Right_Left, 0),
            TypeWall.Wall_Left => InsideCorners(wall, hit, left) + new Vector2(limitWall_Right_Left, 0),
            _ => InsideSides(hit) + new Vector2(0, limitWall_Down_Up),
        };
        point_End = MakeRoom(point_End, wall.IsSide ? new Vector2(0, Margin) : new Vector2(Margin, 0));
    }

    private Vector2 InsideCorners(WallController wall, Vector2 hit, List<SceneObject> markers)
    {
        float y = hit.Y > wall.Position.Y
            ? MathF.Min(hit.Y, markers[PointLimitController.typeParam_Up].Position.Y - Margin)
            : MathF.Max(hit.Y, markers[PointLimitController.typeParam_Down].Position.Y + Margin);
        if (y != hit.Y)
            LineAlmostWall(0);
        return hit with { Y = y };
    }

    private static Vector2 InsideSides(Vector2 hit) => hit with
    {
        X = hit.X > 0
            ? MathF.Min(hit.X, Limits.listPointLimitClone_Right[PointLimitController.typeParam_Down].Position.X - Margin)
            : MathF.Max(hit.X, Limits.listPointLimitClone_Left[PointLimitController.typeParam_Down].Position.X + Margin),
    };

    /// <summary>
    /// The markers know only the corners of the field; this keeps the same distance from those that platforms make.
    /// </summary>
    private Vector2 MakeRoom(Vector2 end, Vector2 along)
    {
        end = InsideField(end);

        // A thread can go up or down a gap narrower than a character, between a block and a wall, and meet the wall beside
        // the block: the end, a cling's width from the wall, then lies in the block. The character clings beyond the block on
        // the side that the thread came from, out of every face of it that the end passes on the way.
        Vector2 back = Vector2.Dot(ropeStart - end, along) < 0 ? -along : along;
        while (Cast.Line(end, end, obstacle_Stop) is { } held)
            end = OutOf(held.Collider.Bounds, end, back);

        if (Cast.Line(end, end + along, obstacle_Stop) is { Distance: > 0 } ahead)
            return ahead.Point - along;
        return Cast.Line(end, end - along, obstacle_Stop) is { Distance: > 0 } behind ? behind.Point + along : end;
    }

    /// <summary>
    /// Where a block stands nearer the outer wall than a character is broad, the cling beside it lies beyond that wall: the
    /// character holds that wall instead, as near as he can.
    /// </summary>
    private Vector2 InsideField(Vector2 end)
    {
        Bounds field = GameManager.instance.levelController.Field;
        if (field.Contains(end))
            return end;
        Vector2 cling = new(limitWall_Right_Left, limitWall_Down_Up);
        Vector2 clamped = Vector2.Clamp(end, field.Min + cling, field.Max - cling);
        Vector2 inside = new(
            end.X < field.Min.X || end.X > field.Max.X ? clamped.X : end.X,
            end.Y < field.Min.Y || end.Y > field.Max.Y ? clamped.Y : end.Y);

        // The outer wall on the side that the end went past, met from just within the field.
        Vector2 outward = inside.X != end.X ? new(MathF.Sign(end.X - inside.X), 0) : new(0, MathF.Sign(end.Y - inside.Y));
        Vector2 brink = Vector2.Clamp(inside + (outward * field.Size.Length()), field.Min, field.Max) - (outward * Hair);
        if (Cast.Line(brink, brink + (outward * 2 * Hair), obstacle_Stop)?.Collider.Object.Get<WallController>() is
            { typeWallCenter: TypeWallCenter.Wall_NoCenter } outer)
            wallController = outer;
        return inside;
    }

    /// <summary>Where a point inside a wall, an upright box, comes out of it going straight one way, and that far beyond.</summary>
    private static Vector2 OutOf(Bounds wall, Vector2 inside, Vector2 outward) =>
        Vector2.Clamp(inside + (outward * (wall.Size.X + wall.Size.Y) / outward.Length()), wall.Min, wall.Max) + outward;
}

namespace Tautline.Engine.Physics;

public readonly record struct Hit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Questions about the colliders as they stand this very moment, triggers included.</summary>
public static class Cast
{
    /// <summary>The nearest collider on the way. One that holds the starting point is met there.</summary>
    public static Hit? Line(Vector2 from, Vector2 to, LayerMask mask)
    {
        var swept = new Bounds(Vector2.Min(from, to), Vector2.Max(from, to));
        Collider? nearest = null;
        float share = float.PositiveInfinity;
        foreach (Collider collider in World.Current.Physics.Colliders)
        {
            if (!mask.Contains(collider.Object.Layer) || !collider.Bounds.Touches(swept))
                continue;
            float met = collider.Shape.Cast(from, to - from);
            if (met <= 1 && met < share)
                (nearest, share) = (collider, met);
        }

        return nearest is null ? null : new Hit(nearest, from + ((to - from) * share), Vector2.Distance(from, to) * share);
    }

    public static Hit? Ray(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        Line(origin, origin + (direction.Normalized() * distance), mask);

    /// <summary>Every collider that reaches into the circle.</summary>
    public static List<Collider> OverlapCircle(Vector2 centre, float radius, LayerMask mask) =>
        World.Current.Physics.Colliders.FindAll(collider =>
            mask.Contains(collider.Object.Layer) && collider.Shape.Overlaps(Shape.Circle(centre, radius)));
}

/*
 * Answers containment, nearest-point, overlap and ray questions for every kind of shape with the
 * same code. Contains, ClosestPoint and Overlaps measure from the core through NearestOfCore and
 * then allow for the radius, while Cast tests the padded outline piece by piece. Shapes have to
 * come from Circle, Capsule or Box: a default value has a Count of 0, and its indexer would divide
 * by zero.
 */
using System.Runtime.CompilerServices;

namespace Tautline.Engine.Physics;

/// <summary>A circle, a capsule or a box, as a core of one, two or four points padded by a radius.</summary>
internal struct Shape
{
    private Corners core;

    public int Count { get; private init; }

    public float Radius { get; private init; }

    public readonly Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(core[0], core[0]);
            for (int i = 1; i < Count; i++)
                bounds = new Bounds(Vector2.Min(bounds.Min, core[i]), Vector2.Max(bounds.Max, core[i]));
            return bounds.Grown(Radius);
        }
    }

    private readonly int Edges => Count == 4 ? 4 : 1;

    /// <summary>The corners go round, so the one after the last is the first.</summary>
    public readonly Vector2 this[int corner] => core[corner % Count];

    public static Shape Circle(Vector2 centre, float radius) => Of(radius, centre);

    /// <summary>
    /// Equal ends become a circle, because an edge of no length would make NearestOfCore divide
    /// zero by zero.
    /// </summary>
    public static Shape Capsule(Vector2 from, Vector2 to, float radius) => from == to ? Of(radius, from) : Of(radius, from, to);

    public static Shape Box(Vector2 centre, Vector2 halfAcross, Vector2 halfUp) =>
        Of(0, centre - halfAcross - halfUp, centre + halfAcross - halfUp, centre + halfAcross + halfUp,
            centre - halfAcross + halfUp);

    /// <summary>
    /// The rim counts as inside. A box has radius 0, so it contains a point when NearestOfCore
    /// hands that very point back.
    /// </summary>
    public readonly bool Contains(Vector2 point) => Vector2.Distance(NearestOfCore(point), point) <= Radius;

    /// <summary>The nearest point of the shape; the point itself when it is inside.</summary>
    public readonly Vector2 ClosestPoint(Vector2 point) => NearestOfCore(point).MoveTowards(point, Radius);

    public readonly bool Overlaps(in Shape other)
    {
        float reach = Radius + other.Radius;
        // Two cores that do not cross are closest at a corner of one of them, so the corners of
        // both are tried. Crossing cores need the edge test below: in a plus made of two long
        // boxes, neither has a corner inside the other.
        if (HasCornerWithin(other, reach) || other.HasCornerWithin(this, reach))
            return true;
        for (int i = 0; i < Edges; i++)
        {
            for (int j = 0; j < other.Edges; j++)
            {
                if (CrossSegment(this[i], this[i + 1] - this[i], other[j], other[j + 1]) <= 1)
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// How many times <paramref name="ray"/> fits before it meets the shape: 0 from inside, infinity for a miss.
    /// </summary>
    public readonly float Cast(Vector2 origin, Vector2 ray)
    {
        if (Contains(origin))
            return 0;
        float nearest = float.PositiveInfinity;
        // Runs to Count, not Edges, so that a capsule is walked there and back. From (0, 0) to (2,
        // 0) with radius 1 the padding is (0, -1) on the way out and (0, 1) on the way back, which
        // gives both long sides.
        for (int i = 0; i < Count; i++)
        {
            Vector2 edge = (this[i + 1] - this[i]).Normalized();
            Vector2 padding = new Vector2(edge.Y, -edge.X) * Radius;
            nearest = MathF.Min(nearest, CrossSegment(origin, ray, this[i] + padding, this[i + 1] + padding));
            if (Radius > 0)
                nearest = MathF.Min(nearest, CrossCircle(origin - this[i], ray));
        }

        return nearest;
    }

    private static Shape Of(float radius, params ReadOnlySpan<Vector2> points)
    {
        var shape = new Shape { Count = points.Length, Radius = radius };
        points.CopyTo(shape.core);
        return shape;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>
    /// Solves origin + s * ray = from + t * (to - from) for s. Parallel lines make slant 0, and the
    /// infinity or NaN that follows fails the range test, so they count as a miss.
    /// </summary>
    private static float CrossSegment(Vector2 origin, Vector2 ray, Vector2 from, Vector2 to)
    {
        float slant = Cross(ray, to - from);
        float alongRay = Cross(from - origin, to - from) / slant;
        float alongSegment = Cross(from - origin, ray) / slant;
        return alongRay >= 0 && alongSegment is >= 0 and <= 1 ? alongRay : float.PositiveInfinity;
    }

    /// <summary>
    /// Takes origin relative to the circle's centre and returns the smaller root, the way in. From
    /// (-5, 0) with ray (10, 0) and radius 1 that is (50 - 10) / 100 = 0.4. A miss takes the root
    /// of a negative number, and the NaN fails the comparison.
    /// </summary>
    private readonly float CrossCircle(Vector2 origin, Vector2 ray)
    {
        float toward = -Vector2.Dot(origin, ray);
        float entry =
            (toward - MathF.Sqrt((toward * toward) - (ray.LengthSquared() * (origin.LengthSquared() - (Radius * Radius)))))
            / ray.LengthSquared();
        return entry >= 0 ? entry : float.PositiveInfinity;
    }

    private readonly bool HasCornerWithin(in Shape other, float reach)
    {
        for (int i = 0; i < Count; i++)
        {
            if (Vector2.Distance(other.NearestOfCore(core[i]), core[i]) <= reach)
                return true;
        }

        return false;
    }

    private readonly Vector2 NearestOfCore(Vector2 point)
    {
        Vector2 nearest = core[0];
        int sides = 0;
        for (int i = 0; Count > 1 && i < Edges; i++)
        {
            Vector2 edge = this[i + 1] - this[i];
            Vector2 offset = point - this[i];
            Vector2 candidate = this[i] + (edge * Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1));
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
            sides += MathF.Sign(Cross(edge, offset));
        }

        // A point on the same side of all four edges is inside the box.
        return Math.Abs(sides) == 4 ? point : nearest;
    }

    [InlineArray(4)]
    private struct Corners
    {
        private Vector2 first;
    }
}

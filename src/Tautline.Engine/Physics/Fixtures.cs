/*
 * Converts vectors between the engine and the physics library, and turns a shape into fixtures on
 * a body. AttachTo goes by the number of points: one makes a disc, two a capsule of two discs and
 * a rectangle, otherwise a four-cornered polygon.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Tautline.Engine.Physics;

/// <summary>Translates the engine's vectors and shapes for the physics library.</summary>
internal static class Fixtures
{
    private const float Friction = 0.5f;

    public static PhysicsVector ToPhysics(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this PhysicsVector vector) => new(vector.X, vector.Y);

    /// <summary>Adds a shape, given in the body's own space, as its fixtures.</summary>
    public static Fixture[] AttachTo(this Shape shape, Body body, int layer, Collider? owner)
    {
        Vector2 spine = (shape[1] - shape[0]).Normalized();
        // At right angles to the spine and one radius long, so the rectangle is exactly as wide as
        // the discs at its ends.
        Vector2 side = new Vector2(-spine.Y, spine.X) * shape.Radius;
        Fixture[] fixtures = shape.Count switch
        {
            1 => [Disc(shape[0])],
            2 => [Disc(shape[0]), Disc(shape[1]), Polygon(shape[0] - side, shape[1] - side, shape[1] + side, shape[0] + side)],
            _ => [Polygon(shape[0], shape[1], shape[2], shape[3])],
        };
        foreach (Fixture fixture in fixtures)
        {
            fixture.Tag = owner;
            fixture.Friction = Friction;
            // One bit for each layer, so layer 3 becomes 8. The layers it collides with are read
            // once, here; a later Allow does not reach fixtures already made.
            fixture.CollisionCategories = (Category)(1 << layer);
            fixture.CollidesWith = (Category)World.Current.Layers[layer].Bits;
        }

        return fixtures;

        Fixture Disc(Vector2 centre) => body.CreateCircle(shape.Radius, 1, centre.ToPhysics());

        Fixture Polygon(params Vector2[] corners) => body.CreatePolygon(new Vertices(corners.Select(ToPhysics)), 1);
    }
}

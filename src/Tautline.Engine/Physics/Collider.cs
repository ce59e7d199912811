using nkast.Aether.Physics2D.Dynamics;

namespace Tautline.Engine.Physics;

/// <summary>The shape with which an object is met by casts and touches others.</summary>
public abstract class Collider : Component
{
    private Shape shape;
    private Bounds bounds;
    private int shapedAtVersion = -1;
    private Solid? solid;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; } = true;

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public string Tag => Object.Tag;

    public Bounds Bounds
    {
        get
        {
            _ = Shape;
            return bounds;
        }
    }

    /// <summary>Changes whenever the collider is enabled, so that an overlap it had before counts as new.</summary>
    internal int Id { get; private set; }

    internal ref readonly Shape Shape
    {
        get
        {
            if (shapedAtVersion != Object.PoseVersion)
            {
                shape = Build(Object.ToWorld);
                bounds = shape.Bounds;
                shapedAtVersion = Object.PoseVersion;
            }

            return ref shape;
        }
    }

    /// <summary>The nearest point of the collider; the point itself when it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Shape.ClosestPoint(point);

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    /// <summary>
    /// Gives a solid collider its place in the simulation: on its object's rigid body, or fixed where it stands.
    /// </summary>
    internal void SyncSolid()
    {
        Body? carrier = Object.Get<RigidBody>()?.Body;
        if (solid is not null && (IsTrigger || !solid.Fits(carrier, Object.Layer, Bounds)))
            DropSolid();
        if (IsTrigger || solid is not null)
            return;
        Body body = carrier ?? World.Current.Physics.Simulation.CreateBody();
        Matrix3x2 toBody = Matrix3x2.CreateTranslation(-body.Position.ToEngine()) * Matrix3x2.CreateRotation(-body.Rotation);
        solid = new Solid(
            body, carrier is null, Object.Layer, Bounds, Build(Object.ToWorld * toBody).AttachTo(body, Object.Layer, this));
    }

    protected override void OnEnable() => Id = World.Current.Physics.Add(this);

    protected override void OnDisable()
    {
        World.Current.Physics.Remove(this);
        DropSolid();
    }

    private protected abstract Shape Build(in Matrix3x2 placement);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        shapedAtVersion = -1;
        DropSolid();
    }

    private void DropSolid()
    {
        solid?.Remove();
        solid = null;
    }

    private sealed record Solid(Body Body, bool Fixed, int Layer, Bounds Bounds, Fixture[] Fixtures)
    {
        public bool Fits(Body? carrier, int layer, Bounds bounds) =>
            layer == Layer && (Fixed ? carrier is null && bounds == Bounds : carrier == Body);

        public void Remove()
        {
            if (Fixed)
                Body.World?.Remove(Body);
            else if (Body.World is not null)
                Array.ForEach(Fixtures, Body.Remove);
        }
    }
}

namespace Tautline.Engine.Scenes;

// Where an object is: y points up, and angles are degrees anticlockwise.
public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private Matrix3x2 toWorld;
    private bool stale = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    /// <summary>The local scale of an object that is scaled evenly.</summary>
    public float Scale
    {
        get => LocalScale.Y;
        set => LocalScale = new Vector2(value);
    }

    /// <summary>Turned half a circle about the vertical axis: what faced right faces left, children included.</summary>
    public bool Mirrored
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The world position. It reads back exactly as set, whatever the parents are.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set
        {
            LocalPosition = Parent?.ToLocalPoint(value) ?? value;
            toWorld = ToWorld with { Translation = value };
        }
    }

    /// <summary>The world direction of the object's own x axis.</summary>
    public Vector2 Right
    {
        get => Vector2.TransformNormal(Vector2.UnitX, ToWorld).Normalized();
        set
        {
            Vector2 local = Parent is null ? value : Parent.ToLocalPoint(value) - Parent.ToLocalPoint(Vector2.Zero);
            LocalRotation = (Mirrored ? local with { X = -local.X } : local).Angle();
        }
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return toWorld;
        }
    }

    /// <summary>Changes whenever this object or an ancestor moves.</summary>
    internal int PoseVersion { get; private set; }

    public void Turn(float degrees) => LocalRotation = (LocalRotation + degrees) % 360;

    public Vector2 ToWorldPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocalPoint(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void Recompute()
    {
        toWorld = Maths.Placement(localPosition, LocalRotation, LocalScale);
        if (Mirrored)
            toWorld = toWorld with { M11 = -toWorld.M11, M21 = -toWorld.M21 };
        if (Parent is not null)
            toWorld *= Parent.ToWorld;
        stale = false;
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        PoseVersion++;
        foreach (SceneObject child in children)
            child.Invalidate();
    }
}

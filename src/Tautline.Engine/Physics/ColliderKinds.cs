namespace Tautline.Engine.Physics;

public sealed class BoxCollider(Vector2 size) : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = size;

    private protected override Shape Build(in Matrix3x2 placement)
    {
        // A box of no width has no edges to meet, so it is kept a hair thick.
        Vector2 half = Vector2.Max(Vector2.Abs(Size) / 2, new Vector2(0.001f));
        return Shape.Box(Vector2.Transform(Offset, placement), placement.X * half.X, placement.Y * half.Y);
    }
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    private protected override Shape Build(in Matrix3x2 placement) =>
        Shape.Circle(Vector2.Transform(Offset, placement), Radius * placement.X.Length());
}

/// <summary>A rectangle with half circles for its two short sides.</summary>
public sealed class CapsuleCollider(Vector2 size) : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = size;

    private protected override Shape Build(in Matrix3x2 placement)
    {
        float radius = MathF.Min(Size.X, Size.Y) / 2;
        Vector2 spine = (Size / 2) - new Vector2(radius);
        return Shape.Capsule(
            Vector2.Transform(Offset - spine, placement), Vector2.Transform(Offset + spine, placement),
            radius * placement.X.Length());
    }
}

namespace Tautline.Engine.Physics;

/// <summary>A set of layer numbers, 0 to 30.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Everything => new(int.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}

/// <summary>Which layers touch which. None does until it is allowed.</summary>
public sealed class LayerMatrix
{
    private readonly int[] rows = new int[31];

    public LayerMask this[int layer] => new(rows[layer]);

    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            rows[layer] |= 1 << other;
            rows[other] |= 1 << layer;
        }
    }
}

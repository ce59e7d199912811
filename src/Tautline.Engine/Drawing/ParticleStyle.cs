namespace Tautline.Engine.Drawing;

/// <summary>A value that each particle draws for itself. A plain number converts to a spread of none.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw() => Rng.Cosmetic.Range(Least, Most);
}

/// <summary>How particles look and move. Lengths are world units, a hundred pixels of the art each.</summary>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>How many appear at once when the emitter is enabled.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear every second.</summary>
    public float Rate { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Spread Speed { get; init; }

    /// <summary>In degrees from the emitter's own x axis.</summary>
    public Spread Direction { get; init; } = new(0, 360);

    /// <summary>The size of the centred rectangle in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public Spread Scale { get; init; } = 1;

    /// <summary>What the scale is multiplied by at the end of a particle's life.</summary>
    public float Growth { get; init; } = 1;

    public Spread Rotation { get; init; } = new(0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Points each particle the way it flies, in place of rotation and spin.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>The share of its life after which a particle begins to fade.</summary>
    public float FadeFrom { get; init; } = 0.6f;

    public Color[] Tints { get; init; } = [Color.White];
}

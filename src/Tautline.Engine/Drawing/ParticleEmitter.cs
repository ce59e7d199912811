/*
 * Simulates short-lived sprites in a fixed array whose first count entries are alive. OnEnable
 * clears it and emits the burst; LateUpdate then ages and moves the particles, drops the dead and
 * emits what the rate has earned. Draw works out size, fade and angle from each particle's age.
 * Positions and velocities are in world space from birth, and random choices come from the
 * cosmetic dice.
 */
namespace Tautline.Engine.Drawing;

/// <summary>Gives off particles, which fly on where they were born however the emitter moves afterwards.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly ParticleStyle style;
    private readonly Sprite[] sprites;
    private readonly Particle[] particles;
    private int count;
    private float owed;

    public ParticleEmitter(ParticleStyle style)
    {
        this.style = style;
        sprites = [.. style.Sprites.Select(Sprite.Load)];
        // Room for the burst and a longest life's worth of the rate: 10, 20 a second and 0.5
        // seconds make 21. Emit drops what does not fit.
        particles = new Particle[style.Burst + (int)(style.Rate * style.Life.Most) + 1];
        SortingLayer = SortingLayer.Effects;
    }

    /// <summary>While false no more appear by the style's rate, and those in flight live out their time.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Scales the whole style; on a canvas, the pixels that stand for one unit.</summary>
    public float Magnify { get; init; } = 1;

    public void Emit(int number)
    {
        for (; number > 0 && count < particles.Length; number--)
        {
            Dice dice = Rng.Cosmetic;
            Vector2 offset = style.Area * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
            // TransformNormal leaves out the emitter's position, and normalizing removes its scale
            // from the speed.
            Vector2 direction = Vector2.TransformNormal(Maths.Direction(style.Direction.Draw()), Object.ToWorld).Normalized();
            particles[count++] = new Particle
            {
                Position = Object.ToWorldPoint(offset * Magnify),
                Velocity = direction * style.Speed.Draw() * Magnify,
                Life = style.Life.Draw(),
                Scale = style.Scale.Draw() * Magnify / Sprite.PixelsPerUnit,
                Rotation = style.Rotation.Draw(),
                Spin = style.Spin.Draw(),
                Sprite = sprites[dice.Between(0, sprites.Length - 1)],
                Tint = style.Tints[dice.Between(0, style.Tints.Length - 1)],
            };
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Particles from before a disable are forgotten, while the fraction in owed carries over.
        count = 0;
        Emit(style.Burst);
    }

    protected internal override void LateUpdate()
    {
        float delta = Time.Delta;
        // Runs backwards because a dead particle is overwritten by the last live one, which has
        // then already been moved this frame.
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.Age += delta;
            // The floor of 0 keeps a long frame from reversing the flight: drag 4 over 0.5 seconds
            // would give -1.
            particle.Velocity *= MathF.Max(0, 1 - (style.Drag * delta));
            particle.Velocity.Y -= style.Gravity * Magnify * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.Age >= particle.Life)
                particle = particles[--count];
        }

        // Fractions add up across frames: at 0.4 a frame, the third makes 1.2, which emits one and
        // keeps 0.2.
        owed += Emitting ? style.Rate * delta : 0;
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref readonly Particle particle in particles.AsSpan(0, count))
        {
            float lived = particle.Age / particle.Life;
            float scale = particle.Scale * float.Lerp(1, style.Growth, Ease.OutQuad.At(lived));
            // With FadeFrom 0.6, a particle at 0.8 of its life has 0.2 / 0.4, half its opacity.
            float alpha = Alpha * particle.Tint.Alpha * MathF.Min(1, (1 - lived) / (1 - style.FadeFrom));
            float rotation = style.FacesTravel ? particle.Velocity.Angle() : particle.Rotation;
            painter.Sprite(
                particle.Sprite, Maths.Placement(particle.Position, rotation, new Vector2(scale)),
                particle.Tint with { Alpha = alpha });
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Rotation;
        public float Spin;
        public Sprite Sprite;
        public Color Tint;
    }
}

/*
 * Holds the settings from which Effects mixes its effects; nothing here runs by itself.
 * Effects.Play makes one emitter for each style it is given and supplies the magnification and the
 * drawing order, so sizes here are those at a magnification of 1. Some styles are shared: Streaks
 * and Starburst appear in Hit, Blast and Sparks, and a change to either shows in all three.
 */
namespace Tautline.Game.Templates;

/// <summary>The kinds of particle that the <see cref="Effects"/> are mixed from.</summary>
internal static class EffectStyles
{
    public static readonly ParticleStyle Starburst = new("fx/starburst")
    {
        Burst = 1,
        Life = 0.17f,
        Scale = 0.55f,
        Growth = 2,
        FadeFrom = 0.7f,
    };

    public static readonly ParticleStyle Streaks = new("fx/streak")
    {
        Burst = 9,
        Life = new(0.18f, 0.34f),
        Speed = new(3.5f, 6.5f),
        Drag = 5,
        Scale = new(0.8f, 1.3f),
        Growth = 0.4f,
        FacesTravel = true,
    };

    public static readonly ParticleStyle Stars = new("fx/star")
    {
        Burst = 5,
        Life = new(0.4f, 0.65f),
        Speed = new(2.2f, 3.8f),
        Drag = 3.5f,
        Gravity = 1.5f,
        Scale = new(0.7f, 1.2f),
        Growth = 0.6f,
        Spin = new(-400, 400),
    };

    /// <summary>
    /// Directions are in degrees with 90 straight up, so 10 to 170 throws the parts upwards and
    /// outwards before gravity brings them down.
    /// </summary>
    public static readonly ParticleStyle Cogs = new("fx/cog_brass", "fx/cog_steel", "fx/spring")
    {
        Burst = 5,
        Life = new(0.6f, 0.9f),
        Speed = new(1.8f, 3.8f),
        Direction = new(10, 170),
        Gravity = 10,
        Scale = new(0.7f, 1.1f),
        Spin = new(-600, 600),
        FadeFrom = 0.75f,
    };

    /// <summary>
    /// Blast names this style first, so Play gives it order 0 and draws the other four over it.
    /// </summary>
    public static readonly ParticleStyle Shockwave = new("fx/ring")
    {
        Burst = 1,
        Life = 0.25f,
        Scale = 0.4f,
        Growth = 4,
        FadeFrom = 0.2f,
    };

    public static readonly ParticleStyle Fireballs = new("fx/fireball")
    {
        Burst = 9,
        Life = new(0.24f, 0.42f),
        Speed = new(1.4f, 3),
        Drag = 7,
        Gravity = -1.5f,
        Scale = new(0.6f, 0.9f),
        Growth = 1.4f,
        Spin = new(-120, 120),
        FadeFrom = 0.7f,
    };

    /// <summary>
    /// Copies Fireballs, so Burst, Drag, Growth and Spin follow any change made there. Static
    /// fields are set in the order they are written: Fireballs must stay above this one, or it
    /// would be copied before it has a value.
    /// </summary>
    public static readonly ParticleStyle BlastSmoke = Fireballs with
    {
        Sprites = ["fx/puff"],
        Life = new(0.5f, 0.85f),
        Speed = new(2, 3.6f),
        Gravity = -3,
        Scale = new(0.7f, 1.1f),
        FadeFrom = 0.45f,
        Tints = [new(0x4A4468), new(0x6B6488)],
    };

    public static readonly ParticleStyle Dust = new("fx/puff")
    {
        Burst = 6,
        Life = new(0.25f, 0.42f),
        Speed = new(0.7f, 1.5f),
        Drag = 6,
        Scale = new(0.2f, 0.34f),
        Growth = 1.7f,
        FadeFrom = 0.3f,
        Tints = [new(0xFFF6E0, 0.8f)],
    };

    public static readonly ParticleStyle Smoke = new("fx/puff")
    {
        Rate = 7,
        Life = new(0.7f, 1.1f),
        Speed = new(0.2f, 0.4f),
        Direction = new(60, 120),
        Gravity = -0.7f,
        Scale = new(0.22f, 0.34f),
        Growth = 2.6f,
        Spin = new(-60, 60),
        FadeFrom = 0.25f,
        Tints = [new(0xB8B2D0, 0.7f), new(0x8A84A8, 0.7f)],
    };

    /// <summary>
    /// A negative gravity makes the flames rise. Embers copies this style and must stay below it.
    /// </summary>
    public static readonly ParticleStyle Flames = new("fx/flame")
    {
        Burst = 2,
        Rate = 20,
        Life = new(0.3f, 0.45f),
        Speed = new(0.2f, 0.5f),
        Direction = new(60, 120),
        Area = new(0.12f, 0.06f),
        Gravity = -2.6f,
        Scale = new(0.75f, 1.05f),
        Growth = 0.35f,
        Rotation = new(-14, 14),
        FadeFrom = 0.75f,
    };

    /// <summary>
    /// Burst has to be set to 0 here, or the 2 of Flames would be kept.
    /// </summary>
    public static readonly ParticleStyle Embers = Flames with
    {
        Sprites = ["fx/dot"],
        Burst = 0,
        Rate = 6,
        Life = new(0.5f, 0.7f),
        Tints = [new(0xFFD966)],
    };

    /// <summary>
    /// Meant for a canvas, where Effects.Confetti magnifies by 200: an area 5.4 wide becomes 1080.
    /// Directions centre on 270, straight down. Naming "fx/confetti" twice gives it two of the four
    /// places in the list.
    /// </summary>
    public static readonly ParticleStyle Confetti = new("fx/confetti", "fx/confetti", "fx/streamer", "fx/dot")
    {
        Burst = 10,
        Rate = 16,
        Life = new(3.5f, 5),
        Speed = new(0.9f, 2.2f),
        Direction = new(245, 295),
        Area = new(5.4f, 0.3f),
        Gravity = 0.8f,
        Drag = 0.45f,
        Scale = new(0.8f, 1.3f),
        Spin = new(-300, 300),
        FadeFrom = 0.8f,
        Tints = [new(0xFFD04E), new(0x7DF0FF), new(0xFF8FC0), new(0x6CCB5F), new(0xFFF6E0)],
    };
}

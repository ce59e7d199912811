namespace Tautline.Game.Templates;

/// <summary>The particle effects. Each plays whenever its object is enabled.</summary>
public static class Effects
{
    /// <summary>The radius of <see cref="Blast(SceneObject)"/>.</summary>
    public const float BlastRadius = 0.5f;

    private const float PixelsPerUnitOnScreen = 200;

    /// <summary>A comic starburst that throws out stars, sparks and cogs.</summary>
    public static void Hit(SceneObject root) =>
        Play(root, 1, EffectStyles.Streaks, EffectStyles.Cogs, EffectStyles.Stars, EffectStyles.Starburst);

    public static void Blast(SceneObject root) => Blast(root, BlastRadius);

    public static void Blast(SceneObject root, float radius) => Play(
        root,
        radius / BlastRadius,
        EffectStyles.Shockwave,
        EffectStyles.BlastSmoke,
        EffectStyles.Streaks,
        EffectStyles.Fireballs,
        EffectStyles.Starburst);

    /// <summary>Where a bullet strikes.</summary>
    public static void Sparks(SceneObject root) => Play(root, 0.45f, EffectStyles.Streaks, EffectStyles.Starburst);

    /// <summary>The puff of a landing.</summary>
    public static void Dust(SceneObject root) => Play(root, 1, EffectStyles.Dust);

    /// <summary>Rises for as long as the object is active.</summary>
    public static void Smoke(SceneObject root) => Play(root, 1, EffectStyles.Smoke);

    /// <summary>Burns for as long as the object is active.</summary>
    public static void Fire(SceneObject root) => Play(root, 1, EffectStyles.Flames, EffectStyles.Embers);

    /// <summary>For a canvas: falls from the object over the whole width of the screen.</summary>
    public static void Confetti(SceneObject root) => Play(root, PixelsPerUnitOnScreen, EffectStyles.Confetti);

    /// <summary>Adds an emitter for each style, back to front.</summary>
    public static void Play(SceneObject root, float magnify, params ParticleStyle[] styles)
    {
        foreach ((int order, ParticleStyle style) in styles.Index())
            root.Add(new ParticleEmitter(style) { Magnify = magnify, SortingOrder = order });
    }
}

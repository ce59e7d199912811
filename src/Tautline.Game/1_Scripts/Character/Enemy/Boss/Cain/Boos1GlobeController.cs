/*
 * Launches the globe from the boss's hand whenever its object is enabled. The burst raises
 * indexRotation, which decides his next facing; the fade frees him and disables the object, ready
 * for the next throw.
 */
namespace Tautline.Game;

/// <summary>Cain's globe: one object, switched on for every throw.</summary>
public sealed class Boos1GlobeController(BossControllerType11 bossControllerType11)
    : BossOrb(pace: 0.5f, flightRadius: 0.6f, BurstRadius)
{
    public const float BurstRadius = 1.1f;

    protected override void OnEnable() =>
        Launch(bossControllerType11.posHand.Position, new(bossControllerType11.FacesRight ? 2 : -2, Rng.Range(-1, -0.3f)));

    protected override void Burst() => bossControllerType11.indexRotation++;

    protected override void Faded()
    {
        bossControllerType11.ChangeFree();
        Object.SetActive(false);
    }
}

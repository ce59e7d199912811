/*
 * Swells from nothing to full scale whenever it is switched on, hurting the hero through
 * CollideBase's trigger.
 */
namespace Tautline.Game;

/// <summary>The wave of Zoru's clap.</summary>
public sealed class Explode_Boss4Controller : CollideBase
{
    public const float FullScale = 6;

    private const float Seconds = 0.5f;

    protected override void OnEnable()
    {
        Object.Scale = 0;
        Object.TweenScale(FullScale, Seconds);
    }
}

/*
 * Runs an alarm light that GameEvent.OnStopEnemy sets off. Start subscribes OnWarning and hides
 * the group; OnWarning then shows it, starts an endless pulse and sets the flag that lets Update
 * turn the wing.
 */
namespace Tautline.Game;

/// <summary>An alarm beacon, dark until a mission is lost.</summary>
public sealed class WarningLightController : Component
{
    public required SceneObject group;

    /// <summary>The centre light, then the side lights.</summary>
    public required SpriteRenderer[] lightCenter;
    public required SceneObject rotationWing;
    public float speed = 300;

    private bool isRotation;

    public void OnWarning()
    {
        isRotation = true;
        group.SetActive(true);
        new Sequence(() => Glow(1, 0.1f, 0.5f, 0.2f), () => Glow(0.5f, 1, 0.3f, 0.25f)) { Repeats = true }.Play();
    }

    protected override void Start()
    {
        GameEvent.OnStopEnemy.Subscribe(OnWarning);
        group.SetActive(false);
    }

    protected override void Update()
    {
        if (isRotation)
            rotationWing.Turn(speed * Time.Delta);
    }

    /// <summary>
    /// Only the scale tween is returned to time the step, and the fades share its length, so one
    /// pulse takes 0.2 + 0.25 = 0.45 seconds.
    /// </summary>
    private Tween Glow(float centre, float sides, float scale, float seconds)
    {
        foreach (SpriteRenderer light in lightCenter)
            light.TweenFade(light == lightCenter[0] ? centre : sides, seconds);
        return lightCenter[0].Object.TweenScale(scale, seconds);
    }
}

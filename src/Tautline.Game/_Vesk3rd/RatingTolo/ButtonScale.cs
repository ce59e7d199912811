/*
 * Scales a target up while a press that began on this button stays inside its rectangle, and back
 * down on release or when the pointer leaves. Update compares that state with the last one each
 * frame and starts a tween only when they differ.
 */
namespace Tolo.Rate;

/// <summary>Swells its button while the pointer is held down on it.</summary>
public sealed class ButtonScale : Component
{
    public SceneObject? _tfTarget;
    public (float Normal, float Pressed) _scaleValue = (1, 1.1f);
    public float _scaleSpeed = 1;

    private Tween? _tween;
    private bool swollen;

    private SceneObject Target => _tfTarget ??= Object;

    private bool _isDown => World.Current.Pointer is { IsDown: true } pointer && pointer.BeganOn == Object;

    protected override void OnCreate() => Target.LocalScale = new Vector2(_scaleValue.Normal);

    protected override void Update()
    {
        if (swollen == (_isDown && Object.Require<UiRect>().Contains(World.Current.Pointer.Position)))
            return;
        swollen = !swollen;
        float goal = swollen ? _scaleValue.Pressed : _scaleValue.Normal;
        _tween?.Kill();
        // The time is the distance still to go over the speed, so a turn halfway takes less: from
        // 1 to 1.1 at speed 1 lasts 0.1 seconds, from 1.05 back to 1 lasts 0.05.
        _tween = Target.TweenScale(goal, MathF.Abs(goal - Target.LocalScale.X) / _scaleSpeed).InRealTime();
    }
}

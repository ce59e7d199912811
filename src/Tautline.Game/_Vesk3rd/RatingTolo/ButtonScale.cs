namespace Tautline.Game.Services;

/// <summary>Swells its button while the pointer is held down on it.</summary>
public sealed class ButtonScale : Component
{
    public SceneObject? _tfTarget;
    public (float Normal, float Pressed) _scaleValue = (1, 1.1f);
    public float _scaleSpeed = 1;

    private Tween? _tween;
    private bool swollen;

    private SceneObject Target => _tfTarget ??= Object;

    protected override void OnCreate() => Target.LocalScale = new Vector2(_scaleValue.Normal);

    protected override void Update()
    {
        Pointer pointer = World.Current.Pointer;
        bool isDown = pointer.IsDown && pointer.BeganOn == Object;
        if (swollen == (isDown && Object.Require<UiRect>().Contains(pointer.Position)))
            return;
        swollen = !swollen;
        float goal = swollen ? _scaleValue.Pressed : _scaleValue.Normal;
        _tween?.Kill();
        _tween = Target.TweenScale(goal, MathF.Abs(goal - Target.LocalScale.X) / _scaleSpeed).InRealTime();
    }
}

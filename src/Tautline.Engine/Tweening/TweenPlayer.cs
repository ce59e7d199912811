namespace Tautline.Engine.Tweening;

/// <summary>A tween that a template configures on an object, such as a pulse or a spin.</summary>
public sealed class TweenPlayer(Func<SceneObject, Tween> build) : Component
{
    private Tween? tween;

    /// <summary>False when another component decides the moment.</summary>
    public bool PlaysOnStart { get; init; } = true;

    /// <summary>Resumes the tween, or builds it anew when there is none under way.</summary>
    public void Play()
    {
        if (tween is { IsActive: true })
            tween.Paused = false;
        else
            tween = build(Object);
    }

    public void Pause() => tween?.Paused = true;

    public void Kill() => tween?.Kill();

    protected override void Start()
    {
        if (PlaysOnStart)
            Play();
    }
}

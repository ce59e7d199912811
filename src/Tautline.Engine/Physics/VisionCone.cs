namespace Tautline.Engine.Physics;

/// <summary>
/// A fan of sight along its object's x axis, cut off by obstacles. The rays that are drawn are the rays that see.
/// </summary>
public sealed class VisionCone : Renderer
{
    private const int Rays = 25;
    private const float EdgeWidth = 0.02f;

    private readonly Vector2[] ends = new Vector2[Rays];
    private Vector2 eye;
    private SceneObject? seen;

    /// <summary>A target came into view.</summary>
    public event Action<SceneObject>? TargetDetected;

    /// <summary>The full opening, in degrees.</summary>
    public required float Angle { get; set; }

    public required float Reach { get; set; }

    public required LayerMask Targets { get; init; }

    public required LayerMask Obstacles { get; init; }

    /// <summary>Lets go of what is in view, so that the next sweep that still finds it tells of it again.</summary>
    public void LookAgain() => seen = null;

    protected override void OnEnable()
    {
        base.OnEnable();
        seen = null;
        Sweep();
    }

    protected internal override void LateUpdate()
    {
        SceneObject? before = seen;
        seen = Sweep();
        if (seen is not null && seen != before)
            TargetDetected?.Invoke(seen);
    }

    protected internal override void Draw(Painter painter)
    {
        Color edge = Color with { Alpha = MathF.Min(1, Alpha * 2) };
        for (int i = 1; i < Rays; i++)
            painter.Triangle(eye, ends[i - 1], ends[i], Color);
        for (int i = 0; i <= Rays; i++)
            painter.Line(i == 0 ? eye : ends[i - 1], i == Rays ? eye : ends[i], EdgeWidth, edge);
    }

    private SceneObject? Sweep()
    {
        SceneObject? target = null;
        eye = Position;
        Vector2 ahead = Object.Right * Reach;
        for (int i = 0; i < Rays; i++)
        {
            Vector2 far = eye + ahead.Rotated(Angle * ((i / (Rays - 1f)) - 0.5f));
            ends[i] = Cast.Line(eye, far, Obstacles)?.Point ?? far;
            target ??= Cast.Line(eye, ends[i], Targets)?.Collider.Object;
        }

        return target;
    }
}

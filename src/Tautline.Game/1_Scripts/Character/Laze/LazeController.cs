namespace Tautline.Game;

/// <summary>
/// A laser turret. Alone it charges, burns and rests in turn; tied to a gate it burns for good, as far as the gate lets it.
/// </summary>
public sealed class LazeController : CollideBase
{
    /// <summary>The <see cref="Type"/> of a beam that meets its wall at a slant, and so ends a little inside it.</summary>
    public const string Slanted = "rotation";

    private const float Range = 1000;
    private const float Overshoot = 0.1f;
    private const float BeamWidth = 0.1f;

    /// <summary>How far the glow of a straight beam sits back from the wall, so that it shows in front of it.</summary>
    public static readonly Vector2 GlowSetBack = new(-0.101f, 0);

    public LayerMask obstacleLayer = Layers.WallsAlways;
    public required LineStrip lineRenderer;

    /// <summary>Shows where the beam will go while the turret charges.</summary>
    public required LineStrip warning;
    public required BoxCollider boxCollider;

    /// <summary>The tip of the beam, and the glow that it carries.</summary>
    public required SceneObject pos_EndLaze;
    public required SceneObject fx_Shoot;
    public required SpriteRenderer spriteGun;

    /// <summary>The gun at rest, then firing.</summary>
    public required Sprite[] sprites;
    public required Skeleton skeletonPrepareShoot;
    public required AudioSource audioSource;
    public WallBarrierController? wallBarrierController;
    public required string Type;

    /// <summary>How much shorter than the beam its deadly part is.</summary>
    public float boxLength;
    public float timeStart;
    public float timeLazeFree = 1;
    public float timeLazeShoot = 2;

    /// <summary>The seconds that the beam takes to reach its end.</summary>
    public float speedMovingLaze = 0.15f;

    private Tween? growing;
    private Vector2 findPointLaze;

    private Vector2? BeamEnd => Cast.Ray(Position, Object.Right, Range, obstacleLayer)?.Point;

    public void AutoShoot()
    {
        SwitchOff();
        SetUpLazeShoot();
    }

    protected override void Start()
    {
        SwitchOff();
        skeletonPrepareShoot.Object.SetActive(false);
        skeletonPrepareShoot.Event += HandleAnimationStateEvent;
        if (wallBarrierController is null)
        {
            this.DelayedCall(timeStart, ReSetLaze);
            return;
        }

        wallBarrierController.lazeController = this;
        timeLazeFree = 0;
        AutoShoot();
    }

    private void SwitchOff()
    {
        growing?.Kill();
        boxCollider.Enabled = lineRenderer.Enabled = warning.Enabled = false;
        fx_Shoot.SetActive(false);
        pos_EndLaze.LocalPosition = Vector2.Zero;
        spriteGun.Sprite = sprites[0];
        audioSource.Stop();
    }

    private void ReSetLaze()
    {
        SwitchOff();
        fx_Shoot.LocalPosition = GlowSetBack;
        this.DelayedCall(timeLazeFree, () =>
        {
            skeletonPrepareShoot.Object.SetActive(true);
            skeletonPrepareShoot.Play("anim");
            Draw(warning, BeamEnd ?? Position);
        });
    }

    private void HandleAnimationStateEvent(TrackEntry trackEntry, AnimationEvent e)
    {
        if (e.Name == "end")
            SetUpLazeShoot();
    }

    private void SetUpLazeShoot()
    {
        if (BeamEnd is not { } end)
            return;
        if (GameManager.instance.state == GameState.Playing && wallBarrierController is null)
            SoundManager.Instance.PlayOwn(audioSource);
        spriteGun.Sprite = sprites[1];
        findPointLaze = Type == Slanted ? end + (Object.Right * Overshoot) : end;
        growing = this.TweenValue(Position, findPointLaze, speedMovingLaze, tip => Draw(lineRenderer, pos_EndLaze.Position = tip))
            .OnComplete(Burn);
    }

    private void Burn()
    {
        float length = Vector2.Distance(Position, findPointLaze) - boxLength;
        (boxCollider.Size, boxCollider.Offset, boxCollider.Enabled) = (new(length, BeamWidth), new(length / 2, 0), true);
        if (Type == Slanted)
            fx_Shoot.LocalPosition = Vector2.Zero;
        fx_Shoot.SetActive(true);
        warning.Enabled = false;
        if (wallBarrierController is null)
            this.DelayedCall(timeLazeShoot, ReSetLaze);
    }

    private void Draw(LineStrip line, Vector2 end) => (line.Points[0], line.Points[1], line.Enabled) = (Position, end, true);
}

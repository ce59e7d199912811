namespace Tautline.Game;

/// <summary>A laser turret. Alone it charges, burns and rests in turn; tied to a gate it burns for good, as far as the gate lets it.</summary>
public sealed class LazeController : CollideBase
{
    private const float Range = 1000;
    private const float BeamWidth = 0.1f;

    public LayerMask obstacleLayer = Layers.WallsAlways;
    public required LineStrip lineRenderer;

    /// <summary>Shows where the beam will go while the turret charges.</summary>
    public required LineStrip warning;
    public required BoxCollider boxCollider;
    public required SceneObject fx_Shoot;
    public required SpriteRenderer spriteGun;

    /// <summary>The gun at rest, then firing.</summary>
    public required Sprite[] sprites;
    public required Skeleton skeletonPrepareShoot;
    public required AudioSource audioSource;
    public WallBarrierController? wallBarrierController;
    public float timeStart;
    public float timeLazeFree = 1;
    public float timeLazeShoot = 2;

    /// <summary>The seconds that the beam takes to reach its end.</summary>
    public float speedMovingLaze = 0.15f;

    private Tween? growing;

    private Vector2? BeamEnd => Cast.Ray(Position, Object.Right, Range, obstacleLayer)?.Point;

    public void AutoShoot()
    {
        SwitchOff();
        SetUpLazeShoot();
    }

    protected override void Start()
    {
        SwitchOff();
        skeletonPrepareShoot.Event += HandleAnimationStateEvent;
        wallBarrierController?.lazeController = this;
        if (wallBarrierController is null)
            this.DelayedCall(timeStart, ReSetLaze);
        else
            AutoShoot();
    }

    private void SwitchOff()
    {
        growing?.Kill();
        boxCollider.Enabled = lineRenderer.Enabled = warning.Enabled = false;
        fx_Shoot.SetActive(false);
        spriteGun.Sprite = sprites[0];
        audioSource.Stop();
    }

    private void ReSetLaze()
    {
        SwitchOff();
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
        growing = this.TweenValue(Position, end, speedMovingLaze, tip => Draw(lineRenderer, tip)).OnComplete(() => Burn(end));
    }

    private void Burn(Vector2 end)
    {
        float length = Vector2.Distance(Position, end);
        (boxCollider.Size, boxCollider.Offset, boxCollider.Enabled) = (new(length, BeamWidth), new(length / 2, 0), true);
        fx_Shoot.SetActive(true).Position = end;
        warning.Enabled = false;
        if (wallBarrierController is null)
            this.DelayedCall(timeLazeShoot, ReSetLaze);
    }

    private void Draw(LineStrip line, Vector2 end) => (line.Points[0], line.Points[1], line.Enabled) = (Position, end, true);
}

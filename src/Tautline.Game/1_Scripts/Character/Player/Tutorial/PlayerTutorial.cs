namespace Tautline.Game;

/// <summary>The hero of the tutorial's demonstration, who shows two casts over and over in a room far from the level.</summary>
public sealed class PlayerTutorial : Component
{
    public static readonly Vector2 StartPlace = new(-22.3f, -9);

    private const float FollowLimit = -22;
    private const float StrikeDistance = 0.2f;
    private const float AimSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;

    public required Camera posCameraTurorial;
    public required Skeleton skeleton;
    public required SceneObject arrow;
    public required EnemyBase targetEnemy;
    public required Vector2 pos_1;
    public required Vector2 pos_2;

    /// <summary>True until the enemy has been struck in this round.</summary>
    private bool isBlockUpdate;
    private float offset;
    private Sequence? loop;

    /// <summary>Starts the demonstration from its beginning, in place of one that is running.</summary>
    public void MovingTutorial()
    {
        loop ??= new Sequence(Ready, () => Aim(90), () => Fly("fly_right2", pos_1), () => Aim(0), () => Fly("attack_1", pos_2), Land) { Repeats = true };
        loop.Play();
    }

    protected override void Start() => offset = posCameraTurorial.Position.Y - Position.Y;

    protected override void LateUpdate()
    {
        if (isBlockUpdate && targetEnemy.DistanceTo(this) < StrikeDistance)
        {
            isBlockUpdate = false;
            targetEnemy.GetHit(1);
        }

        if (Position.X < FollowLimit)
            posCameraTurorial.Position = Position + new Vector2(0, offset);
    }

    private Tween Ready()
    {
        (isBlockUpdate, arrow.Scale, Object.LocalPosition) = (true, 0, StartPlace);
        skeleton.Loop("idle_0");
        targetEnemy.Object.SetActive(false).SetActive(true);
        return this.Pause(1);
    }

    private Tween Aim(float angle)
    {
        (arrow.Scale, arrow.LocalRotation) = (1, angle);
        return this.Pause(AimSeconds);
    }

    private Tween Fly(string animation, Vector2 to)
    {
        arrow.Scale = 0;
        skeleton.Play(animation);
        return Object.TweenMove(to, FlightSeconds);
    }

    private Tween Land()
    {
        skeleton.Loop("cling_right");
        return this.Pause(2);
    }
}

/*
 * Plays a looping demonstration in which the figure rests, aims, flies up, aims again, strikes an
 * enemy and clings to a wall. MovingTutorial builds the sequence from methods that set the scene
 * for a step and return the tween that times it. LateUpdate works alongside it, landing the blow,
 * keeping the thread in the hand and moving the camera rig. The two share isBlockUpdate, which
 * Ready sets and the blow clears.
 */
namespace Tautline.Game;

/// <summary>The hero of the tutorial's demonstration, who shows two casts over and over in a room far from the level.</summary>
public sealed class PlayerTutorial : Component
{
    public static readonly Vector2 StartPlace = new(-22.3f, -9);

    private const float FollowLimit = -22;
    private const float StrikeDistance = 0.2f;
    private const float RestSeconds = 1;
    private const float ClingSeconds = 2;
    private const float AimSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;

    /// <summary>The rig that carries <see cref="camera"/>.</summary>
    public required SceneObject posCameraTurorial;
    public required Camera camera;
    public required LineStrip thread;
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
        // Built once and replayed on later calls. The steps last 1, 0.2, 0.5, 0.2, 0.5 and 2
        // seconds, which makes 4.4 seconds a round.
        loop ??= new Sequence(Ready, () => Aim(90), FlyUp, () => Aim(0), Strike, Land) { Repeats = true };
        loop.Play();
    }

    protected override void Start() => offset = posCameraTurorial.Position.Y - Position.Y;

    protected override void LateUpdate()
    {
        // Clearing the flag limits the enemy to one hit a round, however many frames the figure
        // stays within reach.
        if (isBlockUpdate && targetEnemy.DistanceTo(this) < StrikeDistance)
        {
            isBlockUpdate = false;
            targetEnemy.GetHit(1);
        }

        if (thread.Enabled)
            thread.Points[0] = skeleton.BonePosition("hand");
        // Once he passes the limit the rig stays where it last was, until Ready puts him back at
        // the start.
        if (Position.X < FollowLimit)
            posCameraTurorial.Position = Position + new Vector2(0, offset);
    }

    private Tween Ready()
    {
        (isBlockUpdate, arrow.Scale, Object.LocalPosition) = (true, 0, StartPlace);
        thread.Enabled = false;
        skeleton.Loop("idle_0");
        // Switched off and on again so that the enemy struck in the last round is there for the
        // next.
        targetEnemy.Object.SetActive(false).SetActive(true);
        return this.Pause(RestSeconds);
    }

    private Tween Aim(float angle)
    {
        (arrow.Scale, arrow.LocalRotation, thread.Enabled) = (1, angle, false);
        return this.Pause(AimSeconds);
    }

    private Tween FlyUp()
    {
        skeleton.Loop("fly_right2");
        return Fly(pos_1, toWall: new(0, ThreadCaster.limitWall_Down_Up));
    }

    private Tween Strike()
    {
        skeleton.Play("attack_1");
        return Fly(pos_2, toWall: new(ThreadCaster.limitWall_Right_Left, 0));
    }

    private Tween Fly(Vector2 to, Vector2 toWall)
    {
        (arrow.Scale, thread.Enabled) = (0, true);
        // The thread ends beyond his stopping place by the wall's distance, above him for the
        // first flight and sideways for the second.
        thread.Points[1] = to + toWall;
        return Object.TweenMove(to, FlightSeconds);
    }

    private Tween Land()
    {
        thread.Enabled = false;
        skeleton.Loop("cling_right");
        return this.Pause(ClingSeconds);
    }
}

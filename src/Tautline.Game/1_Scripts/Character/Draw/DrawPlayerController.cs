/*
 * Animates a thread in two phases that share one strip of points. A throw starts a routine that
 * lays a dying wave toward the target each frame, while isCkeck keeps LineMoveToPlayer from
 * overwriting it. Once the line lies straight the flag clears, and the calls that
 * ThreadCaster.Carry makes during a flight stretch the thread from the moving hand to posLine_End.
 */
namespace Tautline.Game;

/// <summary>Draws a silk thread: thrown as a wave that dies down, then taut from the hand to the wall.</summary>
public sealed class DrawPlayerController : Component
{
    private const int waveCount = 4;
    private const float animSpeed = 20;
    private const float Beat = 0.02f;

    public required LineStrip line;
    public SpriteRenderer silkBlob = null!;

    private Vector2 posLine_End;
    private WallController? wallControllerLine;
    private Routine? throwing;

    /// <summary>True while the thread is being thrown.</summary>
    private bool isCkeck;

    public void On_LineRenderer(Vector2 posEnd, WallController? wallController)
    {
        SoundManager.Instance.PlayVariant(SoundList.Throw, SoundList.ThrowCount);
        On_LineRendererEnemyPVP(posEnd, wallController);
    }

    public void On_LineRendererEnemyPVP(Vector2 posEnd, WallController? wallController)
    {
        wallControllerLine = wallController;
        // Two routines would write the same points in turn. A throw cut short leaves isCkeck true,
        // and the new routine clears it at its own end.
        throwing?.Stop();
        throwing = StartRoutine(AnimateRope(posEnd));
    }

    /// <summary>Gathers the thread into the hand.</summary>
    public void LineCount() => line.Points.Fill(Position);

    public void LineMoveToPlayer()
    {
        if (isCkeck)
            return;
        // With every point but the last in the hand, the strip shows a single straight segment.
        LineCount();
        line.Points[^1] = posLine_End;
    }

    public void LineColor(float color) => line.Alpha = silkBlob.Alpha = color;

    protected override void OnEnable() => line.PointCount = ThrownWave.resolution;

    private IEnumerator<Wait> AnimateRope(Vector2 target)
    {
        silkBlob.Object.SetActive(false);
        isCkeck = true;
        yield return Wait.Seconds(Beat);

        // The hand moves on during the throw, and the thread keeps the direction it was thrown in.
        Vector2 aim = (target - Position).Normalized();
        for (float progress = 0; progress <= 1;)
        {
            progress += Time.Delta * animSpeed;
            SetPoints(target, progress, aim);
            yield return Wait.Frame;
        }

        // The loop can overshoot: steps of 0.4 give 0.4, 0.8, 1.2, and at 1.2 Lay caps the length
        // but still sways. At exactly 1 both sines are zero, so the thread ends straight.
        SetPoints(target, 1, aim);
        isCkeck = false;
        yield return Wait.Seconds(Beat);
        silkBlob.Object.SetActive(true);
    }

    private void SetPoints(Vector2 target, float progress, Vector2 aim)
    {
        Vector2 hand = Position;
        if (wallControllerLine is not null)
        {
            // On a side wall the target is the cling point, 0.16 off the face, so adding that back
            // puts the thread's end on the wall itself.
            silkBlob.Position = posLine_End = target + wallControllerLine.typeWall switch
            {
                TypeWall.Wall_Right => new Vector2(ThreadCaster.limitWall_Right_Left, 0),
                TypeWall.Wall_Left => new Vector2(-ThreadCaster.limitWall_Right_Left, 0),
                _ => new Vector2(0, ThreadCaster.limitWall_Down_Up),
            };
            silkBlob.Object.Right = posLine_End - hand;
        }

        ThrownWave.Lay(line.Points, hand, target, progress, waveCount, aim);
    }
}

/*
 * Starts the sweep and the slide independently, so a camera may run both, one or neither.
 * MissionMachine repeats each with a pause of timeFree after every move, until EnemyStopWall kills
 * the loops.
 */
namespace Tautline.Game;

public enum EnumCameraRotation
{
    None,
    Rotation,
}

public enum EnumCameraMoving
{
    None,
    Moving,
}

/// <summary>A security camera that may sweep between two angles, slide along a rail, or both.</summary>
public sealed class CameraEventController : MissionMachine
{
    public const float SlideDistance = 2.15f;

    private const float SlideExtraSeconds = 2;

    public required EnumCameraMoving enumCameraMoving;
    public required EnumCameraRotation enumCameraRotation;
    public required SceneObject head;
    public required float rotation_1;
    public required float rotation_2;

    protected override void Start()
    {
        if (enumCameraRotation == EnumCameraRotation.Rotation)
            SetUpRotationCamera();
        if (enumCameraMoving == EnumCameraMoving.Moving)
            SetUpMovingCamera();
    }

    private void SetUpRotationCamera() =>
        Loop(() => head.TweenRotate(rotation_1, speed), () => head.TweenRotate(rotation_2, speed));

    /// <summary>
    /// The offsets count from the position at Start: from x 5 it slides to 2.85 and back. With a
    /// speed of 3, each way takes 5 seconds.
    /// </summary>
    private void SetUpMovingCamera() => Shuttle(Object, new(-SlideDistance, 0), Vector2.Zero, speed + SlideExtraSeconds);
}

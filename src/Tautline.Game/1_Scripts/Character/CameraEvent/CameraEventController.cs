namespace Tautline.Game;

/// <summary>A security camera that may sweep between two angles, slide along a rail, or both.</summary>
public sealed class CameraEventController : MissionMachine
{
    public const float SlideDistance = 2.15f;

    private const float SlideExtraSeconds = 2;

    public required SceneObject head;
    public required float rotation_1;
    public required float rotation_2;
    public required bool slides;

    protected override void Start()
    {
        if (rotation_1 != rotation_2)
            Loop(() => head.TweenRotate(rotation_1, speed), () => head.TweenRotate(rotation_2, speed));
        if (slides)
            Shuttle(Object, new(-SlideDistance, 0), Vector2.Zero, speed + SlideExtraSeconds);
    }
}

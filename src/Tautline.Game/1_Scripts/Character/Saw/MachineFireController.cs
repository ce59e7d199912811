namespace Tautline.Game;

/// <summary>A burner that swings its jets of flame round.</summary>
public sealed class MachineFireController : CollideBase
{
    public SceneObject? posCenterRotation;

    /// <summary>Degrees a second.</summary>
    public float speed = 50;

    protected override void Update() => posCenterRotation?.Turn(speed * Time.Delta);
}

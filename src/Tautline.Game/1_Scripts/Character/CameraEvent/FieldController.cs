namespace Tautline.Game;

/// <summary>Loses the mission when the cone beside it sees the hero during play.</summary>
public sealed class FieldController : Component
{
    private VisionCone cone = null!;

    protected override void OnCreate()
    {
        cone = Object.Require<VisionCone>();
        cone.TargetDetected += TargetDetected;
    }

    private void TargetDetected(SceneObject target)
    {
        if (GameManager.instance.state == GameState.Playing)
            GameManager.instance.SetUpLoseModeEvent();
        else
            // Outside play a sighting does not count, and the cone goes on telling of him: a hero who stands in its view when
            // play begins is caught then.
            cone.LookAgain();
    }
}

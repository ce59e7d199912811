namespace Tautline.Game;

/// <summary>Loses the mission when the cone beside it sees the hero.</summary>
public sealed class FieldController : Component
{
    protected override void OnCreate() => Object.Require<VisionCone>().TargetDetected += TargetDetected;

    private static void TargetDetected(SceneObject target) => GameManager.instance.SetUpLoseModeEvent();
}

namespace Tautline.Game;

/// <summary>Gives a prop its depth in missions, and in no other mode.</summary>
public sealed class Box3DController : Component
{
    public SceneObject? box3D;

    protected override void Start()
    {
        if (GameManager.instance.modeGame == GameMode.Event)
            box3D?.SetActive(true);
        else
            box3D?.Destroy();
    }
}

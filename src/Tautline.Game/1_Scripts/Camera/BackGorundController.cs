namespace Tautline.Game;

/// <summary>Hangs the backdrop behind the camera.</summary>
public sealed class BackGorundController : Component
{
    protected override void Start()
    {
        SceneObject camera = GameManager.instance._camera.Object;
        Position = camera.Position;
        Object.SetParent(camera);
    }
}

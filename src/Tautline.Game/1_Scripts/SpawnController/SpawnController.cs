namespace Tautline.Game;

/// <summary>Builds the aiming tools around the hero.</summary>
public sealed class SpawnController : Component
{
    private const float MarkerDrop = 0.5f;

    public required Template drawPlayerPrefab;

    public void Spawn(CharacterBase characterBase)
    {
        // Maps put the hero where they like, so the spawner goes to him.
        Position = characterBase.Position;
        SceneObject arrow = SceneObject.Instantiate(Paths.Arrow, Position, characterBase.Object);

        TouchMoveController touch = SceneObject.Instantiate(Paths.AimingRig, Position).Require<TouchMoveController>();
        touch.characterPlayer = characterBase;
        touch.arrowLineController = arrow.Require<ArrowLineController>();
        touch.pointClone = SceneObject.Instantiate(Paths.PointDestination, Position - new Vector2(0, MarkerDrop));
        touch.drawPlayerController = SceneObject.Instantiate(drawPlayerPrefab, Position).Require<DrawPlayerController>();
        touch.drawPlayerController.silkBlob = GameManager.instance.spriteSilkBlob;
    }
}

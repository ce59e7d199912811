namespace Tautline.Game;

/// <summary>Covers the screen for a moment, then reloads the game scene.</summary>
public sealed class LoadingScreenController : PanelBaseController
{
    private const float Seconds = 1.2f;

    protected override void OnEnable() => this.Invoke(Seconds, DelayLoadScreenLevel);

    private static void DelayLoadScreenLevel() => SceneNames.ReloadGame();
}

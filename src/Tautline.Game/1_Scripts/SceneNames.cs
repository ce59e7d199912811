namespace Tautline.Game;

/// <summary>The game's two scenes, in the order of their build indices.</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Game = "GameScene";

    /// <summary>Builds the level that the saved data and <see cref="Player.gameMode"/> now call for.</summary>
    public static void ReloadGame() => World.Current.Scenes.Load(Game);
}

/*
 * Builds the duel's part of the home screen. Stage fills a panel with the scenery and three
 * figures and gives the controller that holds them, while Timer makes a separate box beside it.
 * HomeScreen.Build calls both and passes their results to its own controller.
 */
namespace Tautline.Game.Templates;

/// <summary>What the home screen shows in the duel.</summary>
internal static class DuelLobby
{
    private const float StageY = 250;
    private const float FigureScale = 290;

    public static HomePvPController Stage(SceneObject home)
    {
        SceneObject stage = home.Panel("Lobby");
        stage.Shade(0.95f);
        stage.Rays(new(0, StageY));
        stage.Ribbon("TWO ON ONE", 630);
        stage.Picture("ui/kit/bar_back", new(0, StageY - 130), new(1200, 36));
        Skeleton player = Figure(0);
        player.Object.Add(new WearsChosenSkin());
        stage.Text("Fly into them before they fly into you.\nThey can only hurt you on a wall.", new(0, -330), 48);
        // The order is left, right, player. The first two begin 0.7 of a screen width from the
        // centre, beyond the edge at 0.5.
        return stage.Add(new HomePvPController
        {
            lobbyFigures = [Figure(-Screen.Width * 0.7f), Figure(Screen.Width * 0.7f), player],
        });

        Skeleton Figure(float x) => stage.Figure(Heroes.Rig, "idle", new(x, StageY), FigureScale);
    }

    /// <summary>Waits beyond the screen's edge until the search begins.</summary>
    public static Label Timer(SceneObject home)
    {
        // The box is inactive besides being out of view. The returned label is its child, so the
        // box is reached as that label's parent.
        SceneObject box = home.Picture("ui/kit/well", new(Screen.Width, -80), new(620, 220)).Object.SetActive(false);
        box.Text("Finding opponents", new(0, 56), 46, Palette.Mist);
        return box.Text(string.Empty, new(0, -34), 92);
    }
}

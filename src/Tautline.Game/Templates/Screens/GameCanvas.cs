/*
 * Assembles the game scene's canvas by calling the builder of each screen and handing the
 * resulting controllers to one CanvasManager. Builders add their panels to the canvas as they run,
 * and an object initialiser runs from top to bottom, so the order of the assignments is also the
 * order of the layers. Moving a line therefore changes which screen covers which.
 */
using Tautline.Game.Services;
using Tolo.Rate;

namespace Tautline.Game.Templates;

/// <summary>Every screen of the game scene, back to front.</summary>
public static class GameCanvas
{
    /// <summary>
    /// Sets how many skin names Build generates: 13 gives skin_0 up to skin_12.
    /// </summary>
    public const int Skins = 13;

    public static void Build(SceneObject canvas)
    {
        canvas.Add(new Canvas());
        canvas.Add(new ToloRate(RatingScreens.Popup, canvas));
        // The manager joins the canvas only after its initialiser has finished, so each screen
        // already exists by then.
        canvas.Add(new CanvasManager
        {
            listNameSkin = [.. Enumerable.Range(0, Skins).Select(skin => "skin_" + skin.ToText())],

            homePanelController = HomeScreen.Build(canvas),
            playingPanelController = PlayingScreen.Build(canvas),

            winPanelController = WinScreen.Build(canvas),
            winPvPController = WinScreen.OfMode<WinPanelPvPController>(canvas, "CHAMPION"),
            winPanelEventController = WinScreen.OfMode<WinPanelEventController>(canvas, "CAUGHT HIM!"),
            winPanelSpecialController = WinScreen.OfMode<WinPanelSpecialController>(canvas, "IT ADDS UP!"),

            losePanelController = LoseScreens.Main(canvas),
            losePanelPvPController = LoseScreens.OfMode<LosePanelPvPController>(canvas, "DEFEAT", "REMATCH", "advert"),
            losePanelEventController = LoseScreens.OfMode<LosePanelEventController>(canvas, "SPOTTED!", "RETRY", "replay"),
            losePanelSpecialController = LoseScreens.OfMode<LosePanelSpecialController>(canvas, "OUTNUMBERED", "RETRY", "replay"),

            shopPanelController = ShopScreen.Build(canvas),

            selectLevelEventPanelController = ModeScreens.List<SelectLevelEventPanelController>(canvas, "MISSIONS", "vault"),
            selectLevelSpecialPanelController = ModeScreens.List<SelectLevelSpecialPanelController>(canvas, "SPECIAL", "arcade"),
            notificationModeGameNewPanelController = NewModeScreen.Build(canvas),

            panelRating = RatingScreens.Panel(canvas),
            settingPanelController = SettingsScreen.Build(canvas),
            loadingScreenController = LoadingScreens.BetweenLevels(canvas),
        });
    }
}

/*
 * Gives other code one place to reach the scene's panels, through a static instance that OnCreate
 * sets. The win and lose panels are chosen by game mode, and the skin sprites are looked up once,
 * at creation. Until OnCreate has run, instance is null and the sprite list is empty.
 */
using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>The registry of the game scene's screens, and the catalogue of the hero's skins.</summary>
public sealed class CanvasManager : Component
{
    public static CanvasManager instance = null!;

    /// <summary>
    /// Runs parallel to listNameSkin. A sprite that is not found stays as a null entry, so the
    /// later ones keep their index.
    /// </summary>
    public readonly List<Sprite?> listSpriteSkin = [];
    public required List<string> listNameSkin;

    public required HomePanelController homePanelController;
    public required PlayingPanelController playingPanelController;

    public required WinPanelController winPanelController;
    public required WinPanelPvPController winPvPController;
    public required WinPanelEventController winPanelEventController;
    public required WinPanelSpecialController winPanelSpecialController;

    public required LosePanelController losePanelController;
    public required LosePanelPvPController losePanelPvPController;
    public required LosePanelEventController losePanelEventController;
    public required LosePanelSpecialController losePanelSpecialController;

    public required ShopPanelController shopPanelController;

    public required SelectLevelEventPanelController selectLevelEventPanelController;
    public required SelectLevelSpecialPanelController selectLevelSpecialPanelController;
    public required NotificationModeGameNewPanelController notificationModeGameNewPanelController;

    public required PanelRating panelRating;
    public required SettingPanelController settingPanelController;
    public required LoadingScreenController loadingScreenController;

    /// <summary>
    /// Modes without an arm of their own, GameMode.None among them, get the ordinary win panel.
    /// </summary>
    public PanelBaseController WinScreen(GameMode mode) => mode switch
    {
        GameMode.PvP => winPvPController,
        GameMode.Event => winPanelEventController,
        GameMode.Special => winPanelSpecialController,
        _ => winPanelController,
    };

    /// <summary>
    /// Mirrors WinScreen, so a mode that gets its own panels needs an arm in both.
    /// </summary>
    public PanelBaseController LoseScreen(GameMode mode) => mode switch
    {
        GameMode.PvP => losePanelPvPController,
        GameMode.Event => losePanelEventController,
        GameMode.Special => losePanelSpecialController,
        _ => losePanelController,
    };

    protected override void OnCreate()
    {
        instance = this;
        // Only the number of names matters here, not their text: three names look up Skin_0,
        // Skin_1 and Skin_2.
        listSpriteSkin.AddRange(listNameSkin.Select((_, i) => Sprite.Find("DataSkin/Skin_" + i.ToText())));
    }
}

using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>A screen of the game: shown or hidden, with a header of coins and level that it may or may not have.</summary>
public class PanelBaseController : Component
{
    public Label? textGold;
    public Label? textLevelUser;

    /// <summary>The widgets along the top of the screen, which a boss's hearts keep clear of; none on a screen without a header.</summary>
    public virtual ReadOnlySpan<SceneObject> Header => [];

    /// <summary>
    /// The widgets at the foot of the screen that stand in front of the level until play begins, which a boss's hearts keep clear
    /// of as well; none on a screen without them.
    /// </summary>
    public virtual ReadOnlySpan<SceneObject> Menu => [];

    /// <summary>The saved record as it is now. Every save replaces it, so it is never kept.</summary>
    protected static PlayerData Data => Player.instance.playerData;

    protected static int MainLevel => Data.item[ItemID.level];

    protected static CanvasManager Screens => CanvasManager.instance;

    protected static GameMode Mode => GameManager.instance.modeGame;

    public virtual void Open()
    {
        Object.SetActive(true);
        SetUpUiLevelAndGold();
    }

    public virtual void Close() => Object.SetActive(false);

    public virtual void SetUpUiLevelAndGold()
    {
        textGold?.Text = Data.item[ItemID.gold].ToText();
        textLevelUser?.Text = (Mode == GameMode.Event ? "MISSION " : "LEVEL ") + GameManager.instance.LevelNumber.ToText();
    }

    protected static void Click() => SoundManager.Instance.PlayClickSound();

    protected static void ShowInterstitial(string placement) => AdsManager.Instance.ShowInterstitial(() => { }, placement, false);

    /// <summary>Goes to a mode's level through the loading screen.</summary>
    protected static void LoadMode(GameMode mode)
    {
        Player.instance.gameMode = mode;
        Screens.loadingScreenController.Open();
    }

    protected override void OnEnable() => SetUpUiLevelAndGold();
}

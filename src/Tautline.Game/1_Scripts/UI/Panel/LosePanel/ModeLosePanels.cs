/*
 * Handles the choices on the lose screens of the duel, mission and special modes. OnEnable wires
 * the two buttons and starts the Mourn routine. The shared retry claims the screen's one choice
 * through Settle before it reloads the game, so a second press only clicks. Each sealed class
 * supplies its own Decline, and the duel replaces the retry as well.
 */
namespace Tautline.Game;

/// <summary>The lose screen of a mode other than the main levels: try again, or go home.</summary>
public abstract class ModeLosePanel : LosePanelBase
{
    public Button btnRetry = null!;

    /// <summary>Goes back to the main levels.</summary>
    public Button btnNoThanks = null!;

    protected override Button DeclineButton => btnNoThanks;

    protected override void OnEnable()
    {
        base.OnEnable();
        btnRetry.OnClick(ButtonRetry);
        btnNoThanks.OnClick(ButtonNoThanks);
        StartRoutine(SetUpUiLosePvP());
    }

    protected virtual void ButtonRetry()
    {
        Click();
        if (!Settle())
            return;
        SceneNames.ReloadGame();
        ShowInterstitial("ButtonRetry");
    }

    private IEnumerator<Wait> SetUpUiLosePvP() => Mourn();

    private void ButtonNoThanks() => GiveUp();
}

public sealed class LosePanelPvPController : ModeLosePanel
{
    /// <summary>
    /// Does not call the base retry: SettleByAdvert already clicks and claims the choice, so a
    /// Settle inside the reward would return false and nothing would load.
    /// </summary>
    protected override void ButtonRetry() => SettleByAdvert("Revice", () =>
    {
        // The lobby then starts the fight by itself.
        Player.instance.isLoading = false;
        Screens.loadingScreenController.Open();
    });

    protected override void Decline() => Player.instance.SavePlayer();
}

public sealed class LosePanelEventController : ModeLosePanel
{
    protected override void Decline()
    {
        // SelectLevelPanel clears this flag, through ShowsList, when the list is enabled.
        Player.instance.isShowPanelSelectLevelEvent = true;
        SoundManager.Instance.PlayMusic(SoundList.BackGroundMusic);
    }
}

public sealed class LosePanelSpecialController : ModeLosePanel
{
    protected override void Decline()
    {
        Player.instance.isShowPanelSelectLevelSpecial = true;
        SoundManager.Instance.PlayMusic(SoundList.BackGroundMusic);
    }
}

/*
 * Turns the home screen into the duel's lobby and runs the search for opponents. In duel mode
 * Start calls OpenLobby, which swaps the buttons and begins the search at once, unless isLoading
 * is set; then it waits for a tap on btnFight. StartTimer spends a play, sends the opponents in,
 * counts the seconds and hands over to the playing panel.
 */
using System.Globalization;

namespace Tautline.Game;

// In the duel the home screen is the lobby, where two opponents are found.
public sealed partial class HomePanelController
{
    private const int SearchSeconds = 4;
    private const float LobbySkinButtonY = -115;

    public required Button btnFight;
    public required HomePvPController homePvPController;

    /// <summary>Its parent is the timer's box.</summary>
    public required Label timerText;

    /// <summary>The settings button's icon at home, and in the lobby, where it leads back.</summary>
    public required Sprite[] sprites;

    private SceneObject gr_HomePvP => homePvPController.Object;

    private SceneObject TimerBox => timerText.Object.Parent!;

    private void OpenLobby()
    {
        btnTapToStart.Object.SetActive(false);
        btnBackGround.Enabled = false;
        btnFight.Object.SetActive(true);
        gr_HomePvP.SetActive(true);
        btnSkin.Rect.AnchoredY = LobbySkinButtonY;
        if (!Player.instance.isLoading)
            ButtonFight();
    }

    private void ButtonFight()
    {
        Click();
        StartRoutine(StartTimer());
    }

    private IEnumerator<Wait> StartTimer()
    {
        btnSetting.Object.SetActive(false);
        // Saved before the search begins, so the count is already lower if the game is closed
        // midway. From 0 it goes to -1, which ShowDuelPlays treats like 0.
        Data.item[ItemID.numberOfPlayPvP]--;
        Player.instance.SavePlayer();
        Player.instance.isLoading = true;
        // The skins come first, for SetUpFight_HomePvP reads them off the game manager.
        GameManager.instance.SetUpRandomSkinEnemyPvP();
        homePvPController.SetUpFight_HomePvP();
        btnFight.Object.SetActive(false);
        btnSkin.Object.SetActive(false);
        TimerBox.SetActive(true).Require<UiRect>().TweenAnchoredX(0, 0.15f).SetEase(Ease.OutBack);
        // Shows 00:00 to 00:03, a second each, then moves on without showing 00:04.
        for (int second = 0; second < SearchSeconds; second++)
        {
            timerText.Text = "00:" + second.ToString("00", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        Close();
        Screens.playingPanelController.Open();
        GameManager.instance.SetUpCameraStartPvP();
    }
}

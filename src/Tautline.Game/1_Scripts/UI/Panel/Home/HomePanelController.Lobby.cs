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
        btnFight.OnClick(ButtonFight).Object.SetActive(true);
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
        Data.item[ItemID.numberOfPlayPvP]--;
        Player.instance.isLoading = true;
        GameManager.instance.SetUpRandomSkinEnemyPvP();
        homePvPController.SetUpFight_HomePvP();
        foreach (Button button in (Button[])[btnSetting, btnFight, btnSkin])
            button.Object.SetActive(false);
        TimerBox.SetActive(true).Require<UiRect>().TweenAnchoredX(0, 0.15f).SetEase(Ease.OutBack);
        for (int second = 0; second < SearchSeconds; second++)
        {
            timerText.Text = "00:0" + second.ToText();
            yield return Wait.Seconds(1);
        }

        Close();
        Screens.playingPanelController.Open();
        GameManager.instance.SetUpCameraStartPvP();
    }
}

namespace Tautline.Game;

/// <summary>The win screen of the main levels: pays the coins and leads to the next level.</summary>
public sealed partial class WinPanelController : WinPanelBase
{
    private const float ContentDelay = 3;
    private const float DeclineDelay = 2;

    /// <summary>The level just won.</summary>
    private int level;

    public override int BaseCoins => 50;

    protected override void OnEnable()
    {
        base.OnEnable();
        level = MainLevel;
        ADSBtn.OnClick(ButtonClaim);
        noADSBtn.OnClick(NoThanksBtn);
        noBtnBonus.OnClick(NoBtnBonus);
        btnBonusADS.OnClick(BtnClaimBonus);
        group_2.SetActive(false);
        if (level <= 1)
        {
            Screens.playingPanelController.listIconEnemy.Object.SetActive(false);
            Screens.playingPanelController.tutorialVideoPanelController.Object.TweenScale(0, 0.25f);
        }

        if (level > litmitLevelShowNewSkin)
            HideSkinProgress();
        StartRoutine(Delaye_OnWinPanel(ContentDelay, DeclineDelay, SetupOpen));
    }

    protected override void GoToNextLevel()
    {
        PassMainLevel();
        textLevelUser?.Text = "LEVEL " + MainLevel.ToText();
    }

    private void NoThanksBtn() => TakePlainSum();
}

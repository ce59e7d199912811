namespace Tautline.Game;

/// <summary>The win screen of the main levels: pays the coins and leads to the next level.</summary>
public sealed partial class WinPanelController : WinPanelBase
{
    public const int Coins = 50;

    private const float ContentDelay = 3;
    private const float DeclineDelay = 2;

    /// <summary>The level just won.</summary>
    private int level;

    protected override int BaseCoins => Coins;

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
            Screens.playingPanelController.listIconEnemy.Object.SetActive(false);
        if (level > LitmitLevelShowNewSkin)
            HideSkinProgress();
        StartRoutine(Delaye_OnWinPanel(ContentDelay, DeclineDelay, SetupOpen));
    }

    private void ButtonClaim() => ClaimMultiplied(() =>
    {
        GoToNextLevel();
        StartRoutine(DelayMoveCoin(() =>
        {
            Close();
            Screens.loadingScreenController.Open();
        }));
    });

    private void NoThanksBtn()
    {
        Click();
        if (!Settle())
            return;
        Pay(Coins);
        Leave("Enought coin");
    }

    private void Leave(string placement)
    {
        GoToNextLevel();
        Screens.loadingScreenController.Open();
        ShowInterstitial(placement);
    }

    private void GoToNextLevel()
    {
        PassMainLevel();
        textLevelUser?.Text = "LEVEL " + MainLevel.ToText();
    }
}

/*
 * Runs the main levels' win screen from its intro to the payment and the step onward. OnEnable
 * notes the level and wires the buttons before it starts the intro, which calls SetupOpen once the
 * content is presented. Both coin buttons hang on one switch, which a skin reveal also holds off
 * until it closes.
 */
namespace Tautline.Game;

/// <summary>The win screen of the main levels: pays the coins and leads to the next level.</summary>
public sealed partial class WinPanelController : WinPanelBase
{
    private const float ContentDelay = 3;
    private const float DeclineDelay = 2;

    /// <summary>Claims the multiplied coins by an advert.</summary>
    public Button ADSBtn = null!;

    /// <summary>Takes the plain sum.</summary>
    public Button noADSBtn = null!;

    /// <summary>The level just won.</summary>
    private int level;

    public override int BaseCoins => 50;

    protected override Button ClaimButton => ADSBtn;

    protected override Button PlainButton => noADSBtn;

    private bool OffersCoins
    {
        set => ADSBtn.Interactable = noADSBtn.Interactable = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        level = MainLevel;
        ADSBtn.OnClick(ButtonClaim);
        noADSBtn.OnClick(NoThanksBtn);
        noBtnBonus.OnClick(NoBtnBonus);
        btnBonusADS.OnClick(BtnClaimBonus);
        group_2.SetActive(false);
        OffersCoins = true;
        if (level <= 1)
        {
            Screens.playingPanelController.listIconEnemy.Object.SetActive(false);
            Screens.playingPanelController.tutorialVideoPanelController.Vanish(0.25f);
        }

        StartRoutine(Delaye_OnWinPanel());
    }

    protected override void GoToNextLevel()
    {
        // The level field keeps the number just won, while the caption reads MainLevel afresh
        // after PassMainLevel.
        PassMainLevel();
        textLevelUser?.Text = "LEVEL " + MainLevel.ToText();
    }

    protected override void LockChoice() => OffersCoins = false;

    /// <summary>
    /// This is no iterator itself, so the bar is shown or hidden at once, before Celebrate's first
    /// wait. Level 21 still shows the bar; 22 hides it.
    /// </summary>
    private IEnumerator<Wait> Delaye_OnWinPanel()
    {
        if (level > litmitLevelShowNewSkin)
            HideSkinProgress();
        else
            GroupNewSkin.SetActive(true);
        fx.SetActive(false);
        return Celebrate(ContentDelay, DeclineDelay, SetupOpen);
    }

    private void NoThanksBtn() => TakePlainSum();
}

using Tautline.Game.Services;

namespace Tautline.Game;

// The bar that fills by a third with every level, and the skin that it reveals when it is full.
public sealed partial class WinPanelController
{
    private const int litmitLevelShowNewSkin = 21;
    private const int LevelsPerSkin = 3;
    private const int PercentPerLevel = 33;

    private static readonly Vector2 PlaceWithoutSkinBar = new(0, 120);

    /// <summary>The reveal, which covers the rest of the screen.</summary>
    public required SceneObject group_2;
    public required Skeleton skinPreview;
    public required Button btnBonusADS;
    public required Button noBtnBonus;
    public required SceneObject GroupNewSkin;
    public required Image fill;
    public required Label textFill;
    public required Image iconNewSkin;

    /// <summary>The coin offer, which moves up when there is no bar above it.</summary>
    public required UiRect iconText;

    /// <summary>The idle animation of each reveal in turn.</summary>
    public required int[] listIndexAnimNew;

    private bool Reveals => level % LevelsPerSkin == 0;

    /// <summary>The skin that the bar is filling toward.</summary>
    private int SkinNumber => (level + LevelsPerSkin - 1) / LevelsPerSkin;

    private void SetupOpen()
    {
        if (level > litmitLevelShowNewSkin)
            return;
        OffersCoins = !Reveals;
        ShowProgress(SkinNumber, (level - 1) % LevelsPerSkin * PercentPerLevel);
        StartRoutine(SetUpFillNewSkin());
    }

    private void ShowProgress(int skin, int percent)
    {
        iconNewSkin.Sprite = Screens.listSpriteSkin[skin];
        fill.Fill = percent / 100f;
        ShowPercent(percent);
    }

    private void ShowPercent(int percent) => textFill.Text = $"{percent.ToText()}%";

    private IEnumerator<Wait> SetUpFillNewSkin()
    {
        yield return Wait.Seconds(0.01f);
        int end = Reveals ? 100 : level % LevelsPerSkin * PercentPerLevel;
        fill.TweenFill(end / 100f, 1);
        this.TweenCount(end - PercentPerLevel, end, 1, ShowPercent).OnComplete(() => StartRoutine(DelayOpenNewSkin()));
    }

    private IEnumerator<Wait> DelayOpenNewSkin()
    {
        noBtnBonus.Object.Scale = 0;
        yield return Wait.Seconds(0.25f);
        if (Reveals)
            Reveal();
        yield return Wait.Seconds(DeclineDelay);
        noBtnBonus.Object.TweenScale(0.8f, ScaleInSeconds);
    }

    private void Reveal()
    {
        ShowProgress(level < litmitLevelShowNewSkin ? SkinNumber + 1 : SkinNumber, 0);
        group_2.SetActive(true);
        SoundManager.Instance.PlayJingle(SoundList.ShowScreenNewSkin);
        this.Invoke(0.2f, DelaySoundLapLanh);
        skinPreview.Skin = Screens.listNameSkin[SkinNumber];

        // A reveal counts again when its level is replayed, so the count can outrun the list.
        skinPreview.Loop("idle_" + listIndexAnimNew[Data.item[ItemID.indexUpgradeNewSkin]++ % listIndexAnimNew.Length].ToText());
        Player.instance.SavePlayer();
    }

    private void DelaySoundLapLanh()
    {
        if (group_2.ActiveSelf)
            SoundManager.Instance.PlayMusic(SoundList.BackGroundMusicNewSkin);
    }

    private void BtnClaimBonus()
    {
        Click();
        AdsManager.Instance.ShowRewarded(TakeSkin, "Claim_Skin");
    }

    private void TakeSkin()
    {
        if (!group_2.ActiveInHierarchy)
            return;
        SoundManager.Instance.PlayMusic(SoundList.BackGroundMusic);
        Data.nameSkin[SkinNumber] = Screens.listNameSkin[SkinNumber];
        Data.item[ItemID.usingSkill] = SkinNumber;
        Player.instance.SavePlayer();
        GameManager.instance.ChangeSkinPlayerController();
        CloseReveal();
    }

    /// <summary>Declining the skin leaves at once, without coins.</summary>
    private void NoBtnBonus()
    {
        Click();
        if (!Settle())
            return;
        SoundManager.Instance.PlayMusic(SoundList.BackGroundMusic);
        CloseReveal();
        PassMainLevel();
        Screens.loadingScreenController.Open();
        ShowInterstitial("No Thanks");
    }

    private void CloseReveal()
    {
        if (level == litmitLevelShowNewSkin)
            HideSkinProgress();
        group_2.SetActive(false);
        OffersCoins = true;
    }

    private void HideSkinProgress()
    {
        GroupNewSkin.SetActive(false);
        iconText.AnchoredPosition = PlaceWithoutSkinBar;
    }
}

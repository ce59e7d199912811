using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>The shop in which skins are looked at, bought with coins or an advert, and put on.</summary>
public sealed class ShopPanelController : PanelBaseController
{
    private const int RareSkins = 7;
    private const int LevelsPerRareSkin = 3;
    private const int IdlePoses = 6;

    private static readonly int[] CommonOrder = [0, 9, 10, 11, 12, 8];

    public readonly List<UiSkinController> listBtnUiSkin = [];
    public required Skeleton skeleton;
    public required Button btnUser;
    public required Button btnUnlock_ADS;

    /// <summary>Its face holds the coin, then the price.</summary>
    public required Button btnUnlock_Gold;
    public required Image bg_Skin;
    public required ShopTab Common;
    public required ShopTab Rare;
    public required ShopTab Epic;
    public int selectSkin;

    private int selectSkin_numberGold;

    public override void Close()
    {
        Click();
        base.Close();
        Screens.homePanelController.Open();
    }

    public void Select(UiSkinController card)
    {
        (selectSkin, selectSkin_numberGold) = (card.skinId, card.numberGoldBtn);
        listBtnUiSkin.ForEach(other => other.Refresh(selected: other == card));
        skeleton.Skin = Screens.listNameSkin[card.skinId];
        skeleton.Loop("idle_" + Rng.Cosmetic.Between(0, IdlePoses - 1).ToText());

        btnUser.Object.SetActive(card is { IsUnlocked: true, IsOwned: true } && Data.item[ItemID.usingSkill] != card.skinId);
        btnUnlock_ADS.Object.SetActive(card.IsForSale);
        btnUnlock_Gold.Object.SetActive(card.IsForSale);
        bool affordable = btnUnlock_Gold.Interactable = Data.item[ItemID.gold] >= card.numberGoldBtn;
        Label price = btnUnlock_Gold.Face!.Children[1].Require<Label>();
        (price.Text, price.Alpha) = (card.numberGoldBtn.ToText(), affordable ? 1 : 150 / 255f);
        btnUnlock_Gold.Face.Children[0].Require<Image>().Alpha = affordable ? 1 : 100 / 255f;
    }

    protected override void Start()
    {
        AdsManager.Instance.ShowBanner();
        btnUser.OnClick(BtnSelectSkin_User);
        btnUnlock_ADS.OnClick(BtnSelectSkin_ADS);
        btnUnlock_Gold.OnClick(BtnSelectSkin_Gold);
        Common.Button.OnClick(BtnCommon);
        Rare.Button.OnClick(BtnRare);
        Epic.Button.OnClick(BtnEpic);

        for (int skin = 0; skin < Screens.listNameSkin.Count; skin++)
        {
            UiSkinController card = SceneObject.Instantiate(Paths.UiSkin, parent: Rare.Cards).Require<UiSkinController>();
            card.SetUp_Btn_Ui(
                skin, numberGold: skin <= RareSkins ? 500 : 350,
                levelUnlock: skin <= RareSkins ? skin * LevelsPerRareSkin : 0, this);
            listBtnUiSkin.Add(card);
        }

        Array.ForEach(CommonOrder, skin => listBtnUiSkin[skin].Object.SetParent(Common.Cards));
        SetUpShowShop();
    }

    private static void LogSkin(string eventName, int skin) =>
        AnalyticsManager.Instance.LogEvent(eventName, "Skin_Name", Screens.listNameSkin[skin]);

    private void SetUpShowShop()
    {
        Show(Common);
        listBtnUiSkin[Data.item[ItemID.usingSkill]].BtnUiSkin();
    }

    private void BtnCommon() => BtnTab(Common);

    private void BtnRare() => BtnTab(Rare);

    private void BtnEpic() => BtnTab(Epic);

    private void BtnTab(ShopTab tab)
    {
        Click();
        Show(tab);
        if (tab.Cards.Children is [var first, ..])
            first.Require<UiSkinController>().BtnUiSkin();
    }

    private void Show(ShopTab shown)
    {
        Array.ForEach([Common, Rare, Epic], tab => tab.Show(tab == shown));
        bg_Skin.Sprite = shown.Stage;
    }

    private void BtnSelectSkin_User()
    {
        Data.item[ItemID.usingSkill] = selectSkin;
        Player.instance.SavePlayer();
        btnUser.Object.SetActive(false);
        Click();
        LogSkin("User_Skin_", selectSkin);
        GameManager.instance.ChangeSkinPlayerController();
    }

    private void BtnSelectSkin_Gold()
    {
        Click();

        // One save takes the coins and gives the skin, so that no crash can do only the first.
        Data.item[ItemID.gold] -= selectSkin_numberGold;
        CheckDataNameSkin(selectSkin, "Buy_Skin_Gold_");
    }

    private void BtnSelectSkin_ADS()
    {
        Click();
        int skin = selectSkin;
        AdsManager.Instance.ShowRewarded(() => CheckDataNameSkin(skin, "Buy_Skin_ADS_"), "Buy Skin");
    }

    private void CheckDataNameSkin(int skin, string eventName)
    {
        Data.nameSkin[skin] = Screens.listNameSkin[skin];
        Player.instance.SavePlayer();
        LogSkin(eventName, skin);
        if (!this.Exists())
            return;
        SetUpUiLevelAndGold();
        listBtnUiSkin[selectSkin].BtnUiSkin();
    }
}

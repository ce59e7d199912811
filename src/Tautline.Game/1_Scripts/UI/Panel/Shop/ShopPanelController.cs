/*
 * Lists the skins as cards on three tabs, previews the selected one, and lets the player wear it
 * or pay for it with coins or an advert. Start wires the buttons, creates a card for each name in
 * listNameSkin and opens the Common tab. Select stores the chosen skin and its price, which the
 * action buttons read later. Both ways of buying end in CheckDataNameSkin, which records the skin
 * and saves. Show switches the pages and hides the action buttons when the selected card is on
 * another page.
 */
using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>The shop in which skins are looked at, bought with coins or an advert, and put on.</summary>
public sealed class ShopPanelController : PanelBaseController
{
    private const int RareSkins = 7;
    private const int LevelsPerRareSkin = 3;
    private const int IdlePoses = 6;

    /// <summary>
    /// Skin ids in the order in which their cards stand on the Common page. Each must be a valid
    /// index of listNameSkin, so that list needs at least 13 names.
    /// </summary>
    private static readonly int[] CommonOrder = [0, 9, 10, 11, 12, 8];

    public readonly List<UiSkinController> listBtnUiSkin = [];
    public required Skeleton skeleton;
    public required Button btnUser;
    public required Button btnUnlock_ADS;

    /// <summary>Its face holds the coin, then the price.</summary>
    public required Button btnUnlock_Gold;

    /// <summary>The cards of each tab. The parent of each holder is its tab's page.</summary>
    public required UiRect posListSkin_Common;
    public required UiRect posListSkin_Rare;
    public required UiRect posListSkin_Epic;
    public required Button btnCommon;
    public required Button btnRare;
    public required Button btnEpic;
    public required Image bg_Skin;

    /// <summary>The looks of the Common, Rare and Epic tab buttons, plain and chosen, and the stage of each tab.</summary>
    public required Sprite[] spritesBtnTypeSkin;
    public required Sprite[] spritesBtnTypeSkin_Select;
    public required Sprite[] spritesBG_Skin;
    public int selectSkin;

    private int selectSkin_numberGold;
    private Image imageBtnCommon = null!;
    private Image imageBtnRare = null!;
    private Image imageBtnEpic = null!;

    /// <summary>
    /// Closing the shop is also the way home, so a caller needs neither its own click sound nor its
    /// own call to open the home panel.
    /// </summary>
    public override void Close()
    {
        Click();
        base.Close();
        Screens.homePanelController.Open();
    }

    /// <summary>
    /// Makes a card the current selection and fits the preview and the buttons to it. The stored id
    /// and price belong together: BtnSelectSkin_Gold takes the one and gives the other without
    /// looking at the card again.
    /// </summary>
    public void Select(UiSkinController card)
    {
        (selectSkin, selectSkin_numberGold) = (card.skinId, card.numberGoldBtn);
        listBtnUiSkin.ForEach(other => other.Refresh(selected: other == card));
        skeleton.Skin = Screens.listNameSkin[card.skinId];
        skeleton.Loop("idle_" + Rng.Cosmetic.Between(0, IdlePoses - 1).ToText());

        // Offered only for a skin that is unlocked, owned and not already worn.
        btnUser.Object.SetActive(card is { IsUnlocked: true, IsOwned: true } && Data.item[ItemID.usingSkill] != card.skinId);
        btnUnlock_ADS.Object.SetActive(card.IsForSale);
        btnUnlock_Gold.Object.SetActive(card.IsForSale);
        // Gold equal to the price is enough. With 349 coins and a price of 350 the button is
        // disabled, its price fades to about 0.59 and its coin to about 0.39.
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
        btnCommon.OnClick(BtnCommon);
        btnRare.OnClick(BtnRare);
        btnEpic.OnClick(BtnEpic);
        (imageBtnCommon, imageBtnRare, imageBtnEpic) = (Look(btnCommon), Look(btnRare), Look(btnEpic));

        for (int skin = 0; skin < Screens.listNameSkin.Count; skin++)
        {
            UiSkinController card =
                SceneObject.Instantiate(Paths.UiSkin, parent: posListSkin_Rare.Object).Require<UiSkinController>();
            // Ids 0 to 7 cost 500 and unlock at three times their id, so skin 2 needs level 6 and
            // skin 7 level 21. Higher ids cost 350 and have unlock level 0.
            card.SetUp_Btn_Ui(
                skin, numberGold: skin <= RareSkins ? 500 : 350,
                levelUnlock: skin <= RareSkins ? skin * LevelsPerRareSkin : 0, this);
            // Cards are added in id order, so a card's index in this list is its skin id.
            // CommonOrder, the worn skin and selectSkin are all used as indexes on that ground.
            listBtnUiSkin.Add(card);
        }

        // Every card starts on the Rare page, and those named here move to Common in this order;
        // the others stay.
        Array.ForEach(CommonOrder, skin => listBtnUiSkin[skin].Object.SetParent(posListSkin_Common.Object));
        // Comes last because it needs the tab images, the complete card list and the final parents
        // of the cards.
        SetUpShowShop();
    }

    private static Image Look(Button tab) => tab.Face!.Require<Image>();

    private static void LogSkin(string eventName, int skin) =>
        AnalyticsManager.Instance.LogEvent(eventName, "Skin_Name", Screens.listNameSkin[skin]);

    private void SetUpShowShop()
    {
        Show(Tab.Common);
        listBtnUiSkin[Data.item[ItemID.usingSkill]].BtnUiSkin();
    }

    private void BtnCommon() => BtnTab(Tab.Common);

    private void BtnRare() => BtnTab(Tab.Rare);

    private void BtnEpic() => BtnTab(Tab.Epic);

    private void BtnTab(Tab tab)
    {
        Click();
        Show(tab);
        // Choosing a tab also presses its first card. On an empty page the earlier selection
        // stays, and Show has already hidden its buttons.
        if (Cards(tab).Object.Children is [var first, ..])
            first.Require<UiSkinController>().BtnUiSkin();
    }

    private UiRect Cards(Tab tab) => tab switch
    {
        Tab.Common => posListSkin_Common,
        Tab.Rare => posListSkin_Rare,
        _ => posListSkin_Epic,
    };

    private void Show(Tab shown)
    {
        foreach ((Tab tab, Image look) in (ReadOnlySpan<(Tab, Image)>)
            [(Tab.Common, imageBtnCommon), (Tab.Rare, imageBtnRare), (Tab.Epic, imageBtnEpic)])
        {
            look.Sprite = (tab == shown ? spritesBtnTypeSkin_Select : spritesBtnTypeSkin)[(int)tab];
            look.SetNativeSize();

            // A page that is shown again starts from its first row.
            UiRect cards = Cards(tab);
            cards.Object.Parent!.SetActive(tab == shown);
            cards.AnchoredY = -Screen.Height;
        }

        bg_Skin.Sprite = spritesBG_Skin[(int)shown];

        // A page that does not hold the selected card, as the empty one, offers nothing for it.
        if (listBtnUiSkin.ElementAtOrDefault(selectSkin)?.Object.Parent != Cards(shown).Object)
        {
            foreach (Button action in (ReadOnlySpan<Button>)[btnUser, btnUnlock_ADS, btnUnlock_Gold])
                action.Object.SetActive(false);
        }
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

    /// <summary>
    /// Select leaves this button interactable only when the gold covers the price, and that is the
    /// one place in this class where the two are compared.
    /// </summary>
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
        // The id is kept now because selectSkin may change before the reward comes. The advert
        // then still pays for the skin it was started for.
        int skin = selectSkin;
        AdsManager.Instance.ShowRewarded(() => CheckDataNameSkin(skin, "Buy_Skin_ADS_"), "Buy Skin");
    }

    /// <summary>
    /// Gives the skin and saves before asking whether the shop still exists, so a reward that comes
    /// after the screen is gone still counts and only the redraw is left out.
    /// </summary>
    private void CheckDataNameSkin(int skin, string eventName)
    {
        Data.nameSkin[skin] = Screens.listNameSkin[skin];
        Player.instance.SavePlayer();
        LogSkin(eventName, skin);
        if (!this.Exists())
            return;
        SetUpUiLevelAndGold();
        // Presses the card selected now, which need not be the one just bought: if an advert for
        // skin 3 ends while skin 5 is selected, skin 3 is recorded and card 5 is pressed.
        listBtnUiSkin[selectSkin].BtnUiSkin();
    }

    /// <summary>
    /// The order matters: the values 0, 1 and 2 index the button and background sprite arrays in
    /// Show.
    /// </summary>
    private enum Tab
    {
        Common,
        Rare,
        Epic,
    }
}

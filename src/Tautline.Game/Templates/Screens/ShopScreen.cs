/*
 * Builds the shop panel and, separately, the card for one skin. Tab gives a button and the content
 * of its scrolling list; Build moves the lists onto a common shelf and passes everything to
 * ShopPanelController. The three rarities keep one order, common, rare, epic, in the tabs and in
 * the three sprite arrays, so an index means the same in each. SkinCard furnishes a root that is
 * supplied to it.
 */
namespace Tautline.Game.Templates;

/// <summary>The skin shop: a stage, three tabs of cards, and the buttons that buy and wear.</summary>
public static class ShopScreen
{
    private const float ButtonY = -735;

    /// <summary>
    /// The card behind is 20 wider and 50 higher than this, and the lists are 30 narrower and 20
    /// lower, so both follow when it changes.
    /// </summary>
    private static readonly Vector2 Shelf = new(1000, 660);

    public static ShopPanelController Build(SceneObject canvas)
    {
        SceneObject panel = canvas.Panel("Shop");
        panel.Shade(1);
        Image stage = panel.Picture("shop/stage_common", new(0, 490));
        string[] names = ["common", "rare", "epic"];
        (Button Button, UiRect Cards)[] tabs = [Tab(panel, "COMMON", -322), Tab(panel, "RARE", 0), Tab(panel, "EPIC", 322)];
        // Made after the tabs, so it covers their lower edge: its top is at -290 + 355 = 65,
        // theirs end at 108 - 52 = 56.
        SceneObject shelf = panel.Card(new(0, -290), Shelf + new Vector2(20, 50));
        // The lists were made before the shelf and would lie behind it. The parent of the content
        // is moved, so that the scrolling frame comes along.
        Array.ForEach(tabs, tab => tab.Cards.Object.Parent!.SetParent(shelf));
        SceneObject epic = tabs[2].Cards.Object.Parent!;
        // Added to the list's frame and not its content, so these two neither take a cell nor
        // scroll.
        epic.Picture("shop/empty_rail", new(0, 70));
        epic.Text("Still on the tailor's bench", new(0, -190), 52, Palette.Mist);

        // Buy spans -480 to -20 and FREE 20 to 480, so they fit side by side. WEAR spans -260 to
        // 260 and overlaps both, so it has to appear without them.
        Button buy = panel.Button("Buy", Tone.Amber, new(-250, ButtonY), new(460, 160));
        buy.Face!.Icon("coin", new(-120, 6), 100);
        // Left empty for the price.
        buy.Face!.Text(string.Empty, new(50, 6), 76);
        ShopPanelController shop = panel.Add(new ShopPanelController
        {
            textGold = panel.CoinCounter(),
            bg_Skin = stage,
            skeleton = stage.Object.Figure(Heroes.Rig, "idle_0", new(0, -46), 390),
            btnCommon = tabs[0].Button,
            btnRare = tabs[1].Button,
            btnEpic = tabs[2].Button,
            posListSkin_Common = tabs[0].Cards,
            posListSkin_Rare = tabs[1].Cards,
            posListSkin_Epic = tabs[2].Cards,
            spritesBtnTypeSkin = [.. names.Select(name => Sprite.Load($"shop/tab_{name}"))],
            spritesBtnTypeSkin_Select = [.. names.Select(name => Sprite.Load($"shop/tab_{name}_chosen"))],
            spritesBG_Skin = [.. names.Select(name => Sprite.Load($"shop/stage_{name}"))],
            btnUnlock_Gold = buy,
            btnUnlock_ADS = panel.CaptionButton("FREE", Tone.Green, new(250, ButtonY), "advert", 460),
            btnUser = panel.CaptionButton("WEAR", Tone.Teal, new(0, ButtonY), "check", 520),
        });
        panel.TitleBar("SKINS").OnClick(shop.Close);
        return shop;
    }

    /// <summary>
    /// The layers go from back to front: card, sale mark, skin, lock, chosen frame. The lock thus
    /// covers the skin, and the frame surrounds whatever shows. The button is on the root and has
    /// the card as its face.
    /// </summary>
    public static void SkinCard(SceneObject root)
    {
        root.Add(new UiRect(new Vector2(230)));
        SceneObject face = root.Picture("shop/card", default).Object;
        SceneObject forSale = face.Picture("shop/card_for_sale", default).Object;
        Image icon = face.Picture("DataSkin/Skin_0", new(0, 4), new Vector2(186));
        SceneObject locked = face.Picture("shop/card_locked", default).Object;
        root.Add(new UiSkinController
        {
            btnIteam = root.Add(new Button { Face = face }),
            ob_BGLock = forSale,
            iconUnLock = icon,
            groupLockLevel = locked,
            textLevel = locked.Text(string.Empty, new(0, -68), 40),
            ob_KhungVien = face.Picture("shop/card_chosen", default).Object,
        });
    }

    private static (Button Button, UiRect Cards) Tab(SceneObject panel, string caption, float x)
    {
        Button button = panel.BareButton(caption, new(x, 108), new(310, 104));
        // Starts without a sprite; the controller holds the plain and the chosen one for each tab.
        button.Face!.Add(new Image());
        button.Face.Text(caption, default, 52);
        (_, SceneObject cards) = panel.ScrollList(new(0, -284), Shelf - new Vector2(30, 20), new(300, 270), columns: 3);
        // Gives the list's content, where cards go; its frame is the parent. Three columns of 300
        // fit the inner width of 970.
        return (button, cards.Require<UiRect>());
    }
}

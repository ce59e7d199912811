/*
 * Drives the skin shop through its buttons, from the home screen to the cards, and checks what is
 * offered, paid, worn and saved. Open() and OpenFor() prepare a player with a given level and
 * purse, Pick() brings a card into reach and clicks it, and Offers() and Cards() turn the visible
 * buttons and cards into values to compare. Play's steps return the play itself, so actions and
 * checks are chained, and their order matters because page and selection carry over from one step
 * to the next.
 */
using Tautline.Tests.MainRoad;

namespace Tautline.Tests.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// The order here is the order in which Offers() lists the names, whatever their order on
    /// screen.
    /// </summary>
    private static readonly string[] Actions = ["Buy", "FREE", "WEAR"];

    [Fact]
    public void A_bought_skin_is_worn_only_when_asked_and_then_in_play_and_after_a_restart()
    {
        using Play play = Open(level: 4, gold: 520).Click("RARE").Click("Buy");
        // 520 coins less the price of 500 leave 20. The skin is owned at once, but the hero keeps
        // skin_0 until WEAR is clicked.
        Assert.Equal((20, "skin_1", "skin_0"), (play.Saved.Progress().Gold, play.Saved.nameSkin[1], play.Hero.skeleton.Skin));
        Assert.Equal(("20", "WEAR"), (play.Screens.shopPanelController.textGold!.Text, Offers(play)));

        Assert.Empty(Offers(play.Click("WEAR")));
        play.Click("Back");
        Assert.Equal("20", play.Screens.homePanelController.textGold!.Text);
        Assert.Equal(("skin_1", SkinPlayer.Skin_10_), (play.Start().Hero.skeleton.Skin, play.Hero.skinPlayer));
        // The choice must come from the save here, since the restart leaves no earlier screen to
        // take it from.
        Assert.Equal("skin_1", play.Restart().Hero.skeleton.Skin);
        Assert.Equal("skin_1", play.Click("SKINS").Screens.shopPanelController.skeleton.Skin);
    }

    /// <summary>
    /// The cases sit on both sides of each limit: 350 coins buy skin_8 and 349 do not, and skin_1
    /// is locked at level 3 and for sale at level 4. FREE needs no coins but does need the level.
    /// </summary>
    [Theory]
    [InlineData(1, 999, "COMMON", 0, "")]
    [InlineData(1, 350, "COMMON", 8, "Buy FREE")]
    [InlineData(1, 349, "COMMON", 12, "FREE")]
    [InlineData(3, 999, "RARE", 1, "")]
    [InlineData(4, 500, "RARE", 1, "Buy FREE")]
    [InlineData(4, 499, "RARE", 1, "FREE")]
    [InlineData(18, 999, "RARE", 6, "")]
    public void What_a_card_offers_follows_the_level_and_the_coins(int level, int gold, string tab, int skin, string offers)
    {
        using Play play = Open(level, gold).Click(tab).Click($"skin_{skin}");
        Assert.Equal(offers, Offers(play));
        Assert.Equal($"skin_{skin}", play.Screens.shopPanelController.skeleton.Skin);
    }

    /// <summary>Every skin of the shop: its coin price, and the level that must be passed before it is for sale.</summary>
    [Theory]
    [InlineData(0, 500, 0)]
    [InlineData(1, 500, 3)]
    [InlineData(2, 500, 6)]
    [InlineData(3, 500, 9)]
    [InlineData(4, 500, 12)]
    [InlineData(5, 500, 15)]
    [InlineData(6, 500, 18)]
    [InlineData(7, 500, 21)]
    [InlineData(8, 350, 0)]
    [InlineData(9, 350, 0)]
    [InlineData(10, 350, 0)]
    [InlineData(11, 350, 0)]
    [InlineData(12, 350, 0)]
    public void A_skin_is_for_sale_after_its_level_for_its_price(int skin, int price, int unlockLevel)
    {
        // A skin with unlock level 0 has no locked state to look at. For the others, standing at
        // the unlock level is not enough: skin 1 is locked at level 3 and opens at 4.
        if (unlockLevel > 0)
        {
            using Play locked = Pick(OpenFor(skin, unlockLevel, price), skin);
            UiSkinController card = locked.Screens.shopPanelController.listBtnUiSkin[skin];
            Assert.Equal(("", true), (Offers(locked), card.groupLockLevel.ActiveInHierarchy));
            Assert.Equal($"LEVEL {unlockLevel}", card.textLevel.Text);
        }

        using Play play = Pick(OpenFor(skin, unlockLevel + 1, price), skin);
        Assert.Equal("Buy FREE", Offers(play));
        play.Click("Buy");
        // The purse held exactly the price, so 0 coins left proves the sum that was taken.
        Assert.Equal((0, $"skin_{skin}"), (play.Saved.Progress().Gold, play.Saved.nameSkin[skin]));
    }

    [Fact]
    public void A_page_that_does_not_hold_the_selected_skin_offers_nothing_for_it()
    {
        using Play play = Open(level: 4, gold: 999).Click("skin_8");
        Assert.Equal("Buy FREE", Offers(play));
        // The epic page has no cards, so the buttons go. They return on the rare page, where
        // skin_1 is selected and already for sale at level 4.
        Assert.Equal("", Offers(play.Click("EPIC")));
        Assert.Equal("Buy FREE", Offers(play.Click("RARE")));
    }

    [Fact]
    public void The_title_screen_s_hero_wears_the_skin_in_use()
    {
        using var play = new Play(Road.At(2).With(data => (data.item[ItemID.usingSkill], data.nameSkin[3]) = (3, "skin_3")));
        // Skeletons that are not live are left out, and the one that remains must wear the skin.
        Assert.Equal(["skin_3"], play.Wait(1).All<Skeleton>().Where(figure => figure.IsLive).Select(figure => figure.Skin));
    }

    [Fact]
    public void The_tabs_hold_their_cards_in_order_and_the_last_is_reached_by_dragging()
    {
        using Play play = Open(level: 22, gold: 0);
        // The cards follow the shop's own order, in which skin 8 comes last and not after 0.
        Assert.Equal([0, 9, 10, 11, 12, 8], Cards(play));
        Assert.Empty(Cards(play.Click("EPIC")));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Cards(play.Click("RARE").Wait(0.5f)));

        // Drags the list up by 350 units in steps. The selection must still be skin 1 afterwards,
        // so that a drag does not count as a click on a card.
        play.Hold(new(0, -450)).Drag(new(0, -300)).Drag(new(0, -100)).Release().Wait(1);
        Assert.Equal(1, play.Screens.shopPanelController.selectSkin);
        // Level 22 is the first at which skin_7 is for sale, and with no coins the advert is the
        // way to get it.
        play.Click("skin_7").Click("FREE").Click("WEAR");
        Assert.Equal("skin_7", play.Hero.skeleton.Skin);
    }

    [Fact]
    public void An_advert_unlocks_the_skin_it_was_asked_for_and_only_when_watched_to_its_end()
    {
        using Play play = Play.Home(Road.At(2) with { WatchesAdverts = false }).Click("SKINS").Click("skin_9");
        // The advert is closed after one second, before its end, so no skin may be granted.
        play.Click("FREE").Wait(1).Click("Close advert").Wait(2);
        Assert.DoesNotContain("skin_9", play.Saved.nameSkin);

        ShopPanelController shop = play.Click("FREE").Screens.shopPanelController;
        // Selects another card by a direct call while the advert runs. The reward must still go to
        // skin_9, for which it was requested, and not to the current selection.
        shop.Select(shop.listBtnUiSkin[10]);
        play.Click("COLLECT").Wait(1);
        Assert.Contains("skin_9", play.Saved.nameSkin);
        Assert.DoesNotContain("skin_10", play.Saved.nameSkin);
    }

    private static Play Open(int level, int gold) =>
        Play.Home(Road.At(level).With(data => data.item[ItemID.gold] = gold)).Click("SKINS").Wait(0.5f);

    /// <summary>The shop of a player who owns neither that skin nor, unless it is that one, any but the first.</summary>
    private static Play OpenFor(int skin, int level, int gold)
    {
        // The skin under test must not be the one in use, so for skin 0 the player starts out with
        // skin 12.
        Setup setup = Road.At(level, skin: skin == 0 ? 12 : 0);
        return Play.Home(setup.With(data => (data.item[ItemID.gold], data.nameSkin[skin]) = (gold, ""))).Click("SKINS").Wait(0.5f);
    }

    /// <summary>Clicks the card of a skin, on its page, dragging down to the last of the rare ones.</summary>
    private static Play Pick(Play play, int skin)
    {
        // Skins 1 to 7 are on the rare page and the others on the common one; the page must be
        // open before its card can be clicked.
        play.Click(skin is >= 1 and <= 7 ? "RARE" : "COMMON").Wait(0.5f);
        if (skin == 7)
            play.Hold(new(0, -450)).Drag(new(0, -300)).Drag(new(0, -100)).Release().Wait(1);
        return play.Click($"skin_{skin}");
    }

    private static string Offers(Play play) =>
        string.Join(' ', Actions.Intersect(play.Buttons.Select(button => button.Object.Name)));

    /// <summary>
    /// Cards on a closed page still exist but are not live, so they are filtered out.
    /// </summary>
    private static int[] Cards(Play play) =>
        [.. play.All<UiSkinController>().Where(card => card.IsLive).Select(card => card.skinId)];
}

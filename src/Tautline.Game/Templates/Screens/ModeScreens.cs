/*
 * Builds the two level lists and the cards that go into them. List makes a screen with an empty
 * scrolling column, whose content object becomes posItemSelect. MissionCard and SpecialCard each
 * create a controller, let Card fill its shared fields, and add it to the root last, so that it
 * joins the object complete. Card builds the locked and the unlocked face on top of each other, as
 * alternatives.
 */
namespace Tautline.Game.Templates;

/// <summary>The lists of the missions and of the special levels, and their cards.</summary>
public static class ModeScreens
{
    private const string Emblems = "modes/emblems/";

    private static readonly Vector2 CardSize = new(960, 270);

    /// <summary>
    /// The title also names the panel, and picture picks the scenery folder of the sky. Cells are
    /// 18 higher than a card, so one card follows another every 288.
    /// </summary>
    public static T List<T>(SceneObject canvas, string title, string picture)
        where T : SelectLevelPanel, new()
    {
        SceneObject panel = canvas.Panel(title);
        panel.Shade(1);
        // Lies over the full shade, which dims it through the remaining 0.45.
        panel.Picture($"scenery/{picture}/sky", default, Screen.Size).Alpha = 0.55f;
        (_, SceneObject cards) =
            panel.ScrollList(new(0, -85), new(Screen.Width, 1750), CardSize + new Vector2(0, 18), columns: 1);
        return panel.Add(new T { posItemSelect = cards, btnBack = panel.TitleBar(title), textGold = panel.CoinCounter() });
    }

    public static void MissionCard(SceneObject root)
    {
        var card = new ItemLevelEventController();
        // Card returns the button of a first attempt because the two kinds of card keep it in
        // different fields, here Gr_Bounty and for special levels Gr_Reward.
        card.Gr_Bounty = Card(
            root,
            card,
            Tone.Violet,
            ["camera", "camera", "lantern", "lantern", "barrel", "slider", "camera", "slider", "barrel", "elevator"]);
        root.Add(card);
    }

    public static void SpecialCard(SceneObject root)
    {
        var card = new ItemLevelSpecialController();
        card.Gr_Reward = Card(
            root,
            card,
            Tone.Amber,
            ["steps", "steps", "gift", "bomb", "till", "gift", "bomb", "scales", "till", "scales"]);
        // Gr_Defeat is set inside Card, so this line must follow that call.
        card.textReward = card.Gr_Defeat.Text("FOR AN ADVERT", new(0, -96), 30, Palette.Mist).Object;
        root.Add(card);
    }

    /// <summary>Furnishes a card; gives its button of a first attempt.</summary>
    private static SceneObject Card(SceneObject root, ItemLevelController card, Tone tone, string[] emblems)
    {
        // Centre of the action button; emblem and title below are likewise measured from the
        // card's centre.
        var place = new Vector2(290, 6);
        var emblem = new Vector2(-340, 6);
        var title = new Vector2(-220, 52);
        root.Picture("ui/kit/card", default, CardSize);

        card.Gr_Lock = root.Child("Locked");
        card.textLevel_L = card.Gr_Lock.Text(string.Empty, title, Line(62));
        card.Gr_Lock.Picture(Emblems + "padlock", emblem, new Vector2(160));
        card.textLevel_Lock = card.Gr_Lock.Text(string.Empty, new(-220, -38), Line(48, Palette.Mist));

        SceneObject open = card.Gr_Unlock = root.Child("Unlocked");
        card.textLevel_UL = open.Text(string.Empty, title, Line(62));
        // Keeps the order of the names, repeats included, so an index into emblems means the same
        // as in the caller's list. The picture starts with the first.
        card.emblems = [.. emblems.Select(name => Sprite.Load(Emblems + name))];
        card.emblem = open.Picture(Emblems + emblems[0], emblem);
        open.Icon("coin", new(-186, -38), 68);
        card.textGold = open.Text(string.Empty, new(-138, -38), Line(52, Palette.Gold));
        card.ob = open.Text("TO WIN", new(-30, -40), Line(34, Palette.Green)).Object;
        card.notificationNew = open.Picture(Kit.Plate(Tone.Red), new(-390, 112), new(170, 92)).Object;
        card.notificationNew.Text("NEW", new(0, 6), 40);

        // The three buttons share one place and differ in caption, colour and handler, so just one
        // should show at a time.
        SceneObject firstAttempt = Choice("PLAY", Tone.Green, card.SeclectItemBounty);
        card.Gr_Defeat = Choice("RETRY", tone, card.SeclectItemDefeat);
        card.Gr_Complete = Choice("REPLAY", Tone.Teal, card.SeclectItemComplete);
        // The mark is a child of the button, so the button's place is subtracted first: (-340, 6)
        // - (290, 6) + (70, -60) = (-560, -60). On the card that is (-270, -54), at the emblem's
        // lower right.
        card.Gr_Complete.Picture(Emblems + "won", emblem - place + new Vector2(70, -60), new Vector2(80));
        card.iconNumberPlayItemEvent = card.Gr_Defeat.Icon("advert", new(120, 66), 76);
        card.icon = [Sprite.Load(Emblems + "ticket"), Kit.Icon("advert")];
        return firstAttempt;

        SceneObject Choice(string caption, Tone colour, Action action) =>
            open.CaptionButton(caption, colour, place, width: 290).OnClick(action).Object;
    }

    /// <summary>
    /// Left alignment makes the given x the start of the line, so texts of different length begin
    /// at the same edge.
    /// </summary>
    private static TextStyle Line(float size, Color? fill = null) =>
        Palette.Lettering(size, fill) with { Align = TextAlign.Left };
}

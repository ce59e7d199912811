/*
 * Lays out two rating screens, both closed at first, and wires them to the components that run
 * them. Panel hands its buttons and star sprites to a PanelRating on the panel itself, and
 * attaches no click handlers. Popup puts a RateManager on the root and connects the submit button
 * and the stars to it once it exists. Both get their row of silver stars from StarButtons, but
 * Panel passes the gold and silver sprites along, while Popup lays a gold picture over each star.
 */
using Tautline.Game.Services;
using Tolo.Rate;

namespace Tautline.Game.Templates;

/// <summary>The two ways of asking for a rating: the game's own card, and a sheet that slides up.</summary>
public static class RatingScreens
{
    private const int Stars = 5;
    private const float StarPitch = 156;
    private const string GoldStar = "ui/services/star_gold";
    private const string SilverStar = "ui/services/star_silver";

    public static PanelRating Panel(SceneObject canvas)
    {
        SceneObject panel = canvas.Panel("Rating");
        panel.Shade();
        panel.Figure(Heroes.Rig, "idle_0", new(0, 620), 420).Object.Add(new WearsChosenSkin());
        SceneObject card = panel.Card(new(0, -160), new(920, 920));
        card.Ribbon("HAVING FUN?", 450, Tone.Teal);
        // The question and the thanks are groups at the same spot on the card, so one can take the
        // other's place by switching whole objects on and off.
        SceneObject question = card.Box("Question", default).Object;
        SceneObject thanks = card.Box("Thanks", default).Object;
        thanks.Text("THANK YOU!", default, 104);
        question.Text("Tap a star to rate Tautline.", new(0, 270), Palette.Prose(46, 780));
        return panel.Add(new PanelRating
        {
            _step1 = question,
            _step2 = thanks,
            _btnArray = StarButtons(question.Box("Stars", new(0, 120)).Object),
            _goldStar = Sprite.Load(GoldStar),
            _silverStar = Sprite.Load(SilverStar),
            _btnLater = question.CaptionButton("LATER", Tone.Violet, new(-205, -100), width: 390),
            _btnRate = question.CaptionButton("RATE", Tone.Green, new(205, -100), width: 390),
            _btnGiveFeedback = Link(question, "Give feedback", new(0, -250)),
            _btnNoThanks = Link(question, "No thanks", new(-190, -350)),
            _btnNever = Link(question, "Never", new(190, -350)),
        });
    }

    public static void Popup(SceneObject root)
    {
        SceneObject screen = root.Panel("Rating popup");
        // The shade becomes a button, so a tap beside the sheet can be answered. The card blocks
        // the pointer itself, which keeps taps on the sheet from reaching it.
        SceneObject backdrop = screen.Shade(0.7f).Object;
        // Moving the container carries the sheet and its widgets along, while the backdrop, a
        // child of the screen, stays put.
        UiRect container = screen.Box("Container", default, Screen.Size);
        SceneObject sheet = container.Object.Card(new(0, -560), new(1040, 900));
        UiRect row = sheet.Box("Stars", new(0, 90));
        Button[] stars = StarButtons(row.Object);
        Button submit = sheet.CaptionButton("SUBMIT", Tone.Green, new(0, -170));
        // Shares its place with the row of stars, at 80 against 90, and so starts hidden.
        Label feedback = sheet.Text("Thank you. We will try to do better.", new(0, 80), Palette.Prose(46, 860));
        // The green and the grey submit button lie on the same spot, so just one of them should
        // show at a time. Only the green one is given a click handler here.
        RateManager popup = root.Add(new RateManager
        {
            canvas = screen,
            canvasGroup = screen.Require<UiRect>(),
            btnBackdrop = backdrop.Add(new Button()),
            container = container,
            starRow = row,
            starsOn = [.. stars.Select(star => star.Face!.Picture(GoldStar, default).Object)],
            topPoint = new(0, 280),
            titleObject = sheet.Text("HOW DO YOU LIKE IT?", new(0, 290), 76).Object,
            feedbackObj = feedback.Object.SetActive(false),
            objSubmitGreen = submit.Object,
            objSubmitGray = sheet.CaptionButton("SUBMIT", Tone.Slate, new(0, -170)).Object,
        });
        submit.OnClick(popup.HidePopup);
        // The index counts from 0, so the button named "Star 1" reports 0 and "Star 5" reports 4.
        // Each pass has its own index, which the handler can keep.
        foreach ((int index, Button star) in stars.Index())
            star.OnClick(() => popup.OnStarClick(index)).Object.Add(new ButtonScale());
    }

    private static Button[] StarButtons(SceneObject row) => [.. Enumerable.Range(1, Stars).Select(count =>
    {
        // Centres the row: with five stars the middle is 3, so star 1 lies at -312, star 3 at 0
        // and star 5 at 312. Dividing by 2f keeps the half that an even count would need.
        Button star = row.BareButton("Star " + count.ToText(), new((count - ((Stars + 1) / 2f)) * StarPitch, 0), new(150));
        star.Face!.Add(new Image(Sprite.Load(SilverStar)));
        return star;
    })];

    /// <summary>
    /// The width of 360 lets two links stand side by side at -190 and 190 with 20 pixels between
    /// them.
    /// </summary>
    private static Button Link(SceneObject parent, string caption, Vector2 at)
    {
        Button link = parent.BareButton(caption, at, new(360, 96));
        link.Face!.Text(caption, default, 46, Palette.Mist);
        return link;
    }
}

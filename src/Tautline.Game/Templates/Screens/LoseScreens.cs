/*
 * Builds the lose screens from one frame: shade, torn thread, title, fallen hero and a quiet
 * button to decline. Frame creates the panel, the controller and that button; Main and OfMode then
 * add their own buttons to the controller's posScale, which Frame has already set. Main ties its
 * advert buttons to the controller's methods here, whereas OfMode only hands its buttons over in
 * fields.
 */
namespace Tautline.Game.Templates;

/// <summary>The lose screens of all four modes.</summary>
public static class LoseScreens
{
    private const float FirstButtonY = -250;
    private const float SecondButtonY = -460;

    public static LosePanelController Main(SceneObject canvas)
    {
        (LosePanelController screen, Button decline) = Frame<LosePanelController>(canvas, "DEFEAT", "Start over");
        screen.nothanksBtn = decline;
        SceneObject first = screen.posScale.Child("First loss");
        SceneObject later = screen.posScale.Child("Later loss");
        // Index 0 holds the single revive button, index 1 the pair that also offers to skip the
        // level. Both groups occupy the same area, so they are alternatives.
        screen.lose = [first, later];

        // A lone button goes midway between the two places: (-250 - 460) / 2 = -355.
        first.CaptionButton("REVIVE", Tone.Green, new(0, (FirstButtonY + SecondButtonY) / 2), "advert")
            .OnClick(screen.BtnRevie).Object.Pulse();
        later.CaptionButton("REVIVE", Tone.Green, new(0, FirstButtonY), "advert").OnClick(screen.BtnRevie);
        later.CaptionButton("SKIP LEVEL", Tone.Amber, new(0, SecondButtonY), "advert").OnClick(screen.BtnSkipLevel);
        return screen;
    }

    /// <summary>
    /// T must derive from ModeLosePanel, which has the two button fields set here, and needs a
    /// constructor without parameters so that Frame can create it.
    /// </summary>
    public static T OfMode<T>(SceneObject canvas, string title, string retry, string icon)
        where T : ModeLosePanel, new()
    {
        (T screen, Button decline) = Frame<T>(canvas, title, "No thanks");
        screen.btnNoThanks = decline;
        screen.btnRetry = screen.posScale.CaptionButton(retry, Tone.Green, new(0, (FirstButtonY + SecondButtonY) / 2), icon);
        return screen;
    }

    /// <summary>Gives the screen, and its button that declines.</summary>
    private static (T Screen, Button Decline) Frame<T>(SceneObject canvas, string title, string decline)
        where T : LosePanelBase, new()
    {
        SceneObject panel = canvas.Panel("Lose");
        // Everything visible hangs from this box, not the panel, so scaling posScale scales the
        // shade and the buttons too.
        SceneObject content = panel.Box("Content", default, Screen.Size).Object;
        content.Shade();
        content.Picture("ui/flourishes/broken_thread", new(0, 400), new(1140, 300));
        content.Ribbon(title, 660, Tone.Slate);
        content.Figure(Heroes.Rig, "die2", new(0, 160), 470).Object.Add(new WearsChosenSkin());
        T screen = panel.Add(new T { posScale = content, textLevelUser = content.LevelCaption(), textGold = content.CoinCounter() });
        return (screen, content.QuietButton(decline, new(0, -660)));
    }
}

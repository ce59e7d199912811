/*
 * Builds the two tutorial pages and gives each its controller. Intro lists the three steps on a
 * card, and Video puts a camera's view on a card that waits below the screen, over a button that
 * fills the page. Hand adds the two hints that Video hands over hidden, each with an endless tween
 * that acts out the gesture.
 */
namespace Tautline.Game.Templates;

/// <summary>The tutorial's two pages, both part of the playing screen.</summary>
public static class TutorialScreens
{
    /// <summary>The card hangs from a point this far below the screen, so that it slides right out of sight.</summary>
    private static readonly Vector2 BelowTheScreen = 2 * Anchor.Bottom;

    /// <summary>
    /// Picture is a file name under tutorial, and the order is that of the gesture, since Intro
    /// draws the rows from the top in this order.
    /// </summary>
    private static readonly (string Picture, string Verb, string Effect)[] Steps =
        [("hold", "HOLD", "Time slows down"), ("drag", "DRAG", "Aim your thread"), ("release", "RELEASE", "Fly, and strike!")];

    public static SceneObject Intro(SceneObject playing)
    {
        SceneObject page = playing.Panel("Tutorial");
        page.Shade();
        SceneObject card = page.Card(new(0, 80), new(880, 1040));
        card.Ribbon("HOW TO FLY", 500, Tone.Teal);
        foreach ((int index, (string picture, string verb, string effect)) in Steps.Index())
        {
            // Three rows of 244 at 245, -25 and -295 leave gaps of 26; a fourth would fall outside
            // the card's height of 1040.
            SceneObject row = card.Picture("ui/kit/well", new(0, 245 - (index * 270)), new(760, 244)).Object;
            row.Picture($"tutorial/{picture}", new(-245, 0));
            row.Text(verb, new(-110, 42), Palette.Lettering(76, Palette.Gold) with { Align = TextAlign.Left });
            row.Text(effect, new(-110, -48), Palette.Lettering(48) with { Align = TextAlign.Left });
        }

        page.Add(new TutorialPanelController
        {
            objectImage = card,
            tutorialBtn = page.CaptionButton("SHOW ME", Tone.Green, new(0, -600)),
        });
        return page;
    }

    /// <summary>
    /// The card's offset is a screen height plus 80 from its low anchor, which brings it 80 above
    /// the centre. An offset near 0 leaves it hidden, so a slide only has to change that offset.
    /// </summary>
    public static TutorialVideoPanelController Video(SceneObject playing)
    {
        SceneObject page = playing.Panel("Tutorial video");
        Button background = page.BareButton("TAP TO PLAY", default, Screen.Size);
        // Darkens the whole page and gives the button something visible to fill.
        background.Object.Add(new Image { Color = Palette.Night with { Alpha = 0.86f } });
        background.Object.Text("TAP TO PLAY", new(0, -620), 92).Object.Pulse();

        // The card takes no click itself, so a tap on it reaches the button behind.
        Image card = page.Picture("ui/kit/card", new(0, Screen.Height + 80), new(980, 1120), BelowTheScreen);
        card.Object.Picture("ui/kit/well", new(0, 20), new(900, 840));
        card.Object.Text("Fly through every guard to win", new(0, -468), 52);
        // Leaves a rim of 18 on each side of the well, which is 900 by 840.
        CameraView video = card.Object.Box("Video", new(0, 20), new(864, 804)).Object.Add(new CameraView());
        card.Object.Ribbon("LIKE THIS", 530, Tone.Teal);
        return page.Add(new TutorialVideoPanelController
        {
            rectBG = background.Rect,
            btnBgVideo = background,
            recTutorialVideo = card.Rect,
            video = video,
            hand_1 = Hand(page, new(10, -400), new(0, 260), "Hold, drag up, release"),
            hand_2 = Hand(page, new(-100, -520), new(300, 0), "Now drag toward the guard"),
        });
    }

    /// <summary>A hand that presses, drags and lifts, again and again.</summary>
    private static SceneObject Hand(SceneObject page, Vector2 from, Vector2 drag, string caption)
    {
        // Starts inactive, so the controller decides which of the two hints shows.
        SceneObject hint = page.Child("Hint").SetActive(false);
        hint.Picture("ui/kit/well", new(0, 560), new(900, 124)).Object.Text(caption, default, 58, Palette.Gold);
        // Parent of both touch mark and glove, so one tween moves them together; the mark comes
        // first and lies beneath.
        SceneObject hand = hint.Child("Hand", from);
        Image touch = hand.Picture("tutorial/touch", default);
        SceneObject glove = hand.Child("Glove");
        // SpriteRenderer draws in world units while the canvas counts pixels, so the scale
        // includes the pixels per unit; 0.8 is the actual size.
        glove.Scale = 0.8f * Sprite.PixelsPerUnit;
        glove.Add(new SpriteRenderer("tutorial/hand"));
        // The tween is linear, so t is the plain share of the 1.8 seconds. Real time keeps the
        // hint's pace when game time is slowed.
        hand.Add(new TweenPlayer(self => new Tween(self, 1.8f, t =>
        {
            // The hand rests until t = 0.25, drags until 0.7, then holds still. At t = 0.475 the
            // share is 0.225 / 0.45 = 0.5, so a drag of (0, 260) has moved it by 130. The clamp
            // prevents it from leaving either end.
            self.LocalPosition = from + (drag * Ease.InOutSine.At(Math.Clamp((t - 0.25f) / 0.45f, 0, 1)));
            // The mark appears before the drag starts and goes after it ends, so press and release
            // can be seen; it is also hidden when the loop jumps back to the start.
            touch.Alpha = t is > 0.08f and < 0.82f ? 1 : 0;
        }).SetEase(Ease.Linear).SetLooping(Looping.Restart).InRealTime()));
        return hint;
    }
}

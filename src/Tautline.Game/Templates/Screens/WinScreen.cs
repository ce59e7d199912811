/*
 * Builds the win panels of the main levels and of the other modes out of Kit's widgets, and hands
 * the parts to the components that run them. Build and OfMode follow one path: Content makes the
 * backdrop, title and hero, the component is added to the panel, and Furnish fills the fields they
 * share and returns the two buttons. Furnish comes last because it writes to the component and
 * reads its BaseCoins. Coin stands apart, as the template of a single coin.
 */
namespace Tautline.Game.Templates;

/// <summary>The win screen of the main levels, and the frame that it shares with those of the other modes.</summary>
public static class WinScreen
{
    private const float ZoneScale = 2.6f;
    private const int Coins = 8;

    /// <summary>
    /// Listed from left to right. Multiplier centres them by whole-number division, so the count
    /// must stay odd: with five, index 2 lands on 0, but four would give middles at -2, -1, 0 and 1
    /// widths, half a zone too far left.
    /// </summary>
    private static readonly (int Times, Tone Tone)[] Zones =
        [(2, Tone.Green), (3, Tone.Amber), (5, Tone.Red), (3, Tone.Amber), (2, Tone.Green)];

    public static WinPanelController Build(SceneObject canvas)
    {
        SceneObject panel = canvas.Panel("Win");
        SceneObject content = Content(panel, "VICTORY");
        UiRect offer = content.Box("Offer", default);

        SceneObject progress = content.Child("Skin progress", -40, -60);
        Image fill = progress.Bar(default, 600, Tone.Teal);
        Label percent = progress.Text("0%", default, 44);
        // The image that is kept is the inner one, 124 wide on a disc of 160, so changing the
        // skin's picture leaves the disc alone.
        Image nextSkin = progress.Picture("ui/kit/disc_violet", new(330, 0), new Vector2(160))
            .Object.Picture("DataSkin/Skin_1", new(0, 8), new Vector2(124));

        // A child of the panel and not of the content, so that scaling the content through
        // posScale leaves the reveal at full size.
        SceneObject reveal = panel.Box("New skin", default, Screen.Size).Object;
        reveal.Shade(1);
        reveal.Rays(new(0, 130));
        reveal.Ribbon("NEW SKIN!", 660, Tone.Teal);
        WinPanelController win = panel.Add(new WinPanelController
        {
            iconText = offer,
            GroupNewSkin = progress,
            fill = fill,
            textFill = percent,
            iconNewSkin = nextSkin,
            group_2 = reveal,
            skinPreview = reveal.Figure(Heroes.Rig, "idle_0", new(20, 60), 660),
            btnBonusADS = reveal.CaptionButton("GET IT", Tone.Green, new(0, -470), "advert"),
            noBtnBonus = reveal.QuietButton("No thanks", new(0, -660)),
            listIndexAnimNew = [1, 2, 4, 3, 5, 1, 4],
        });
        (win.ADSBtn, win.noADSBtn) = Furnish(win, content, offer.Object);
        return win;
    }

    /// <summary>
    /// T is made with its parameterless constructor. There is no skin progress and no reveal here,
    /// and the offer sits 120 higher than in Build.
    /// </summary>
    public static T OfMode<T>(SceneObject canvas, string title)
        where T : ModeWinPanel, new()
    {
        SceneObject panel = canvas.Panel("Win");
        SceneObject content = Content(panel, title);
        T win = panel.Add(new T());
        (win.btnClaim, win.btnEnough) = Furnish(win, content, content.Child("Offer", 0, 120));
        return win;
    }

    /// <summary>The part that scales in: rays, a title, and the hero taking his bow.</summary>
    private static SceneObject Content(SceneObject panel, string title)
    {
        SceneObject content = panel.Box("Content", default, Screen.Size).Object;
        content.Shade();
        content.Rays(new(0, 290));
        content.Ribbon(title, 660);
        content.Figure(Heroes.Rig, "idle_1", new(10, 250), 470).Object.Add(new WearsChosenSkin());
        return content;
    }

    /// <summary>Gives a win screen its header, confetti, multiplier and coin fly; gives its two buttons.</summary>
    private static (Button Claim, Button Plain) Furnish(WinPanelBase win, SceneObject content, SceneObject offer)
    {
        win.posScale = content;
        win.fx = content.Child("Confetti", 0, Screen.Height / 2);
        Effects.Confetti(win.fx);

        // The confetti bursts when the content has scaled in, not while it is still hidden.
        win.fx.SetActive(false);
        win.textLevelUser = content.LevelCaption();
        win.textGold = content.CoinCounter();
        // Relies on CoinCounter adding the coin before the label; anything put ahead of it would
        // become the coins' target instead.
        win.posCoinTo = win.textGold.Object.Parent!.Children[0];

        Button claim = offer.Button("Claim", Tone.Green, new(0, -520), new(620, 180));
        claim.Face!.Icon("advert", new(-210, 6), 104);
        claim.Face!.Icon("coin", new(210, 6), 104);
        // The controller gets the claim button's own label, so the sum it writes stands between
        // the two icons.
        win.arrowController = Multiplier(offer, claim.Face!.Text("0", new(0, 6), 124));
        // Eight places around (0, -400), each turned 137 further than the last and 16 further out,
        // from 70 for the first to 182 for the last, so the coins start spread out and not in one
        // heap.
        win.posSpawnerCoin =
            [.. Enumerable.Range(0, Coins).Select(i =>
                offer.Child("Coin", new Vector2(0, -400) + (Maths.Direction(i * 137) * (70 + (i * 16)))))];
        return (claim, offer.QuietButton("Take " + win.BaseCoins.ToText(), new(0, -700)));
    }

    public static void Coin(SceneObject root)
    {
        root.Icon("coin", default, 110);
        // The tween sets out from this tilt, and ping-pong takes it back the same way, so a full
        // swing lasts two legs of 0.25.
        root.LocalRotation = -20;
        root.Add(new CoinController
        {
            twirl = root.Add(
                new TweenPlayer(coin => coin.TweenRotate(20, 0.25f).SetEase(Ease.InOutSine).SetLooping(Looping.PingPong))),
        });
    }

    // The arrow moves in a small space of its own, which is magnified to the width of the zones.
    private static ArrowController Multiplier(SceneObject offer, Label sum)
    {
        const float Width = ArrowController.ZoneWidth;
        SceneObject track = offer.Child("Multiplier", 0, -250);
        track.Scale = ZoneScale;
        List<UiRect> zones = [];
        foreach ((int index, (int times, Tone tone)) in Zones.Index())
        {
            float middle = (index - (Zones.Length / 2)) * Width;
            // The box is named by its multiplier and stands on the right-hand edge of its zone, in
            // the track's own units: the first zone has its middle at -2 widths and its box at
            // -1.5.
            zones.Add(track.Box(times.ToText(), new(middle + (Width / 2), 0)));
            // The plates hang on the offer, outside the scaled track, so place and width are
            // magnified by hand. The 4 extra pixels make neighbours overlap, which leaves no seam.
            offer.Picture(Kit.Plate(tone), new(middle * ZoneScale, -250), new(Width * ZoneScale + 4, 130))
                .Object.Text("x" + times.ToText(), new(0, 6), 58);
        }

        SceneObject arrow = track.Picture("ui/kit/pointer", new(0, -43)).Object;
        // Cancels the track's scale, so the pointer keeps its own size. Its offset is still
        // magnified: -43 ends up about 112 below the track's middle.
        arrow.Scale = 1 / ZoneScale;
        return arrow.Add(new ArrowController { textCoinBonus = sum, listBonus = zones, setUpLimitArrow = 140 });
    }
}

/*
 * Builds the home panel and one controller that holds its buttons, labels and figures. Build makes
 * the pieces from back to front, with the duel's lobby near the back, then collects them in
 * HomePanelController. Tile and BossStrip make the repeated and the nested parts. SlideIn comes
 * last, because it needs the finished controller's objects and moves them away from their resting
 * places.
 */
namespace Tautline.Game.Templates;

/// <summary>The home screen. The level shows in its upper half, so the buttons keep to the lower.</summary>
public static class HomeScreen
{
    private const float TileY = -560;
    /// <summary>
    /// Heights at the top are measured from the screen's upper edge, so a positive one lies above
    /// it.
    /// </summary>
    private const float OutOfSight = 160;

    public static HomePanelController Build(SceneObject canvas)
    {
        SceneObject panel = canvas.Panel("Home");
        // Made first, so this button over the whole screen lies behind the others and gets only
        // the taps that they leave.
        Button background = panel.BareButton("Background", default, Screen.Size);
        HomePvPController lobby = DuelLobby.Stage(panel);
        Button fight = panel.CaptionButton("FIGHT", Tone.Red, new(0, TileY));
        // Starts inactive because it stands in the row of the tiles, across the two middle ones.
        fight.Object.SetActive(false).Pulse();
        Button start = panel.BareButton("TAP TO START", new(0, -270), new(760, 170));
        // Only the label pulses; the button keeps its area of 760 by 170.
        start.Face!.Text("TAP TO START", default, 92).Object.Pulse();

        // The four tiles stand 256 apart and are 212 wide, which leaves gaps of 44.
        Button skins = Tile(panel, "SKINS", Tone.Teal, -384);
        skins.Face!.Picture("DataSkin/Skin_0", new(0, 22), new Vector2(170));
        Button missions = Tile(panel, "EVENT", Tone.Violet, -128);
        missions.Face!.Icon("eye", new(0, 20), 156);
        Button special = Tile(panel, "SPECIAL", Tone.Amber, 128);
        special.Face!.Icon("star", new(0, 22), 150).Object.Text("+9", new(0, -6), 44);
        Button duel = Tile(panel, "DUEL", Tone.Red, 384);
        Skeleton duellist = duel.Face!.Figure(Heroes.Rig, "idle", new(0, 8), 150);
        // A fixed skin, where the lobby's player has WearsChosenSkin; the controller receives this
        // figure as pvpButtonFigure.
        duellist.Skin = "skin_1";

        Button settings = panel.IconButton("Settings", "gear", new(103, -182), Anchor.TopLeft);
        HomePanelController home = panel.Add(new HomePanelController
        {
            textLevelUser = panel.LevelCaption(),
            textGold = panel.CoinCounter(),
            toBossController = BossStrip(panel),
            btnBackGround = background,
            btnTapToStart = start,
            btnSetting = settings,
            btnSkin = skins,
            btnEvent = missions,
            btnSpecial = special,
            btnPvP = duel,
            btnFight = fight,
            homePvPController = lobby,
            timerText = DuelLobby.Timer(panel),
            sprites = [Kit.Icon("gear"), Kit.Icon("back")],
            pvpButtonFigure = duellist,
            textNumberOfPlayPvP = duel.Face!.Picture("ui/kit/disc_amber", new(88, 92), new Vector2(80))
                .Object.Text("2", default, 46),
            iconAdvertPvP = duel.Face!.Icon("advert", new(88, 92), 84).Object,
        });
        // The coin label sits inside its counter, so its parent is passed and the whole counter
        // moves.
        SlideIn(panel, settings.Object, home.textLevelUser!.Object, home.textGold!.Object.Parent!, home.toBossController.Object);
        return home;
    }

    /// <summary>
    /// The caption serves both as the button's name and as the text below its picture.
    /// </summary>
    private static Button Tile(SceneObject panel, string caption, Tone tone, float x)
    {
        Button tile = panel.Button(caption, tone, new(x, TileY), new Vector2(212));
        tile.Object.Text(caption, new(0, -112), 44);
        return tile;
    }

    private static void SlideIn(SceneObject panel, params SceneObject[] pieces)
    {
        List<UiRect> rects = [.. pieces.Select(piece => piece.Require<UiRect>())];
        // The resting heights are copied here, before the next statement overwrites them. In the
        // other order each target would be 160 and the pieces would stay out of sight. Both lists
        // keep the order of the pieces, so equal indexes belong together.
        panel.Add(new AnimUi { listUi_Top = rects, posTo_Top = [.. rects.Select(rect => rect.AnchoredY)] });
        rects.ForEach(rect => rect.AnchoredY = OutOfSight);
    }

    /// <summary>
    /// Three bands lie on one another, each smaller than the last: 540 by 72, then 524 by 56 for a
    /// rim of 8, then 520 by 52 for a rim of 2. The boss icon and five step labels come after them
    /// and so lie on top.
    /// </summary>
    private static ToBossController BossStrip(SceneObject panel)
    {
        // Puts the five labels at -217, -116, -15, 86 and 187.
        const float StepWidth = 101;
        UiRect strip = panel.Box("Boss strip", new(0, -230), anchor: Anchor.Top);
        return strip.Object.Add(new ToBossController
        {
            thisRecTransfrom = strip,
            frame_Black_1 = Band("bar_back", new(540, 72)),
            frame_White_2 = Band("bar_groove", new(524, 56)),
            fill_Yewllow_3 = Band("bar_amber", new(520, 52)),
            iconBoss_4 = strip.Object.Picture("ui/icons/boss", default),
            iconToBoss = Kit.Icon("boss_now"),
            listText = [.. Enumerable.Range(0, 5)
                .Select(step => strip.Object.Text(string.Empty, new(-217 + (step * StepWidth), 0), 38))],
        });

        // The part's name picks the sprite and also names the box.
        Image Band(string part, Vector2 size) =>
            strip.Object.Box(part, default, size).Object.Add(new Image(Sprite.Load($"ui/kit/{part}")) { FillShrinks = true });
    }
}

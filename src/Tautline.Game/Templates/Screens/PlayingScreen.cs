/*
 * Builds the panel shown during a level and the small icons for its two rows of opponents. Build
 * creates empty rows and empty labels and gives them to PlayingPanelController, together with both
 * tutorial pages, which come last and so cover the rest. EnemyIcon and BossIcon furnish a root
 * object that someone else supplies, and differ only in the sprites they pick.
 */
namespace Tautline.Game.Templates;

/// <summary>The screen of a level in play, and the icons that it fills with.</summary>
public static class PlayingScreen
{
    /// <summary>
    /// The position selects the badge too: DOUBLE! goes with combo_0 and FLAWLESS! with combo_4. A
    /// further cheer needs a further picture.
    /// </summary>
    private static readonly string[] Cheers = ["DOUBLE!", "TRIPLE!", "SUPERB!", "DAZZLING!", "FLAWLESS!"];

    public static PlayingPanelController Build(SceneObject canvas)
    {
        SceneObject panel = canvas.Panel("Playing");
        Button replay = panel.IconButton("Replay", "replay", default, Anchor.TopLeft, Tone.Teal);
        Image badge = panel.Picture("ui/flourishes/combo_0", new(0, -470), anchor: Anchor.Top);
        // The text is a child of the badge, so it tilts along with it.
        badge.Object.LocalRotation = 5;
        // The replay icon is taken as the first child of the button's face, so this relies on
        // IconButton putting the icon there first.
        return panel.Add(new PlayingPanelController
        {
            textLevelUser = panel.LevelCaption(),
            textGold = panel.CoinCounter(),
            btnSetting = panel.IconButton("Settings", "gear", default, Anchor.TopLeft),
            replayBtn = replay,
            iconReplay = replay.Face!.Children[0].Require<Image>(),
            sprites = [Kit.Icon("home"), Kit.Icon("flag"), Kit.Icon("replay")],
            listIconEnemy = Row(panel, -182, pitch: 72),
            listIconEnemyBoss = Row(panel, -296, pitch: 128),
            iconContinuousAttack = badge,
            textContinuousAttack = badge.Object.Text(string.Empty, default, 58),
            spritesContinuousAttack =
                [.. Cheers.Select((cheer, step) => (Sprite.Load($"ui/flourishes/combo_{step.ToText()}"), cheer))],
            textTimeStartPvP = panel.Text(string.Empty, new(0, 420), 130, Palette.Gold),
            tutorial = TutorialScreens.Intro(panel),
            tutorialVideoPanelController = TutorialScreens.Video(panel),
        });
    }

    public static void EnemyIcon(SceneObject root) => Icon(root, "enemy");

    public static void BossIcon(SceneObject root) => Icon(root, "boss");

    /// <summary>
    /// The sprites are ordered standing, then beaten; for "enemy" these are enemy and enemy_beaten.
    /// The image starts without a sprite.
    /// </summary>
    private static void Icon(SceneObject root, string name)
    {
        root.Add(new UiRect(default));
        root.Add(new IconEnemyPlayingController
        {
            icon = root.Add(new Image()),
            sprites = [Kit.Icon(name), Kit.Icon(name + "_beaten")],
        });
    }

    /// <summary>
    /// Pitch is the side of a square cell, so ten icons at 72 take 720. The returned rect is the
    /// parent for the icons.
    /// </summary>
    private static UiRect Row(SceneObject panel, float y, float pitch)
    {
        UiRect row = panel.Box("Icons", new(0, y), anchor: Anchor.Top);
        row.Object.Add(new Layout(new Vector2(pitch), columns: 10));
        return row;
    }
}

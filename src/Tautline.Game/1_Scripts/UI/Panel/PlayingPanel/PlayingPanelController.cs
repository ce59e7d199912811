/*
 * Runs the in-game screen: it draws a row of enemy icons, marks one at each kill, and sets up the
 * header and buttons for the current mode and main level. OnEnable decides what is visible, and
 * Start then creates the icons from the enemy lists of GameManager. UiEnemyDie feeds each kill to
 * the combo badge, whose fields and Update live in the other part of this class, and turns the
 * next icon. Main levels keep bosses in a row of their own; other modes use a single row.
 */
namespace Tautline.Game;

/// <summary>
/// The screen of a level in play: an icon for each enemy, the combo badge, and the replay and settings buttons.
/// </summary>
public sealed partial class PlayingPanelController : PanelBaseController
{
    private static readonly Vector2 UpperButton = new(103, -182);
    private static readonly Vector2 LowerButton = new(103, -309.5f);
    private static readonly Vector2 LoneBossRow = new(0, -285);

    public readonly List<IconEnemyPlayingController> uiEnemyClone = [];
    public readonly List<IconEnemyPlayingController> uiEnemyBossClone = [];
    public required Button replayBtn;
    public required Button btnSetting;
    public required UiRect listIconEnemy;
    public required UiRect listIconEnemyBoss;
    public required Image iconReplay;

    /// <summary>The replay button's icon in a mission or special level, in a duel, and in a main level.</summary>
    public required Sprite[] sprites;

    /// <summary>The duel's countdown.</summary>
    public required Label textTimeStartPvP;

    /// <summary>The tutorial's first page.</summary>
    public required SceneObject tutorial;
    public required TutorialVideoPanelController tutorialVideoPanelController;

    /// <summary>
    /// Each index is the position of the next icon to mark, so it also counts the kills reported
    /// for its row. Icons are marked from first to last, whichever enemy fell: the third kill in a
    /// row finds index 2 and marks its third icon.
    /// </summary>
    private int index;
    private int index_Boss;
    private SceneObject[]? header;

    /// <summary>
    /// Built on the first read and kept from then on. It needs both textLevelUser and textGold to
    /// be set, although the base class allows a panel without them.
    /// </summary>
    public override ReadOnlySpan<SceneObject> Header => header ??=
        [
            textLevelUser!.Object, textGold!.Object.Parent!, listIconEnemy.Object, listIconEnemyBoss.Object, btnSetting.Object,
            replayBtn.Object,
        ];

    public bool ShowsIntro => tutorial.ActiveSelf;

    public void UiEnemyDie(EnemyBase enemyBase)
    {
        CountKill();
        // This must split enemies as SetUpUiPlaying does, or a kill would mark an icon in the
        // wrong row. A kill beyond the last icon finds null and marks nothing, though the index
        // still advances.
        if (Mode == GameMode.None && enemyBase.IsBoss)
            uiEnemyBossClone.ElementAtOrDefault(index_Boss++)?.ShowKilled();
        else
            uiEnemyClone.ElementAtOrDefault(index++)?.ShowKilled();
    }

    public void SetUpOnBtnPlaying(bool isOn) => replayBtn.Interactable = btnSetting.Interactable = isOn;

    protected override void OnEnable()
    {
        base.OnEnable();
        bool pastTutorial = MainLevel > 1;
        replayBtn.OnClick(ButtonRePlay).Object.SetActive(pastTutorial);
        btnSetting.OnClick(ButtonSetting).Object.SetActive(pastTutorial);
        textGold?.Object.Parent!.SetActive(pastTutorial);
        textLevelUser?.Object.SetActive(pastTutorial && Mode != GameMode.PvP);

        // The intro of a lose screen made both buttons idle; a revive wakes them again.
        SetUpOnBtnPlaying(true);
        // On main level 1 exactly one of the two tutorials is active, chosen by isTutorial; from
        // level 2 on, both are off.
        tutorial.SetActive(!pastTutorial && Data.isTutorial);
        tutorialVideoPanelController.Object.SetActive(!pastTutorial && !Data.isTutorial);

        if (Mode != GameMode.PvP)
            textTimeStartPvP.Object.Destroy();
        iconReplay.Sprite = sprites[Mode switch { GameMode.None => 2, GameMode.PvP => 1, _ => 0 }];
        (btnSetting.Rect.AnchoredPosition, replayBtn.Rect.AnchoredPosition) =
            Mode == GameMode.None ? (UpperButton, LowerButton) : (LowerButton, UpperButton);

        iconContinuousAttack.Object.SetActive(false);
        // HideBadge sets this when a badge ends after a win, and Update then shows no more badges
        // until it is cleared here.
        isCkeckUpdateWin = false;
    }

    protected override void Start() => SetUpUiPlaying();

    private static void AddIcons(int count, string path, UiRect row, List<IconEnemyPlayingController> icons)
    {
        for (int i = 0; i < count; i++)
            icons.Add(SceneObject.Instantiate(path, row.Position, row.Object).Require<IconEnemyPlayingController>());
    }

    private void SetUpUiPlaying()
    {
        GameManager game = GameManager.instance;
        // Outside the main levels bosses get no row of their own, so enemyList fills the one row
        // and uiEnemyBossClone stays empty.
        if (Mode != GameMode.None)
        {
            AddIcons(game.enemyList.Count, Paths.IconEnemyNone, listIconEnemy, uiEnemyClone);
            return;
        }

        // With no entries in enemyNoneList the first row gets no icons, so the boss row moves to
        // its own place for that case.
        if (game.enemyNoneList.Count == 0)
            listIconEnemyBoss.AnchoredPosition = LoneBossRow;
        AddIcons(game.enemyNoneList.Count, Paths.IconEnemyNone, listIconEnemy, uiEnemyClone);
        AddIcons(game.enemyBossList.Count, Paths.IconEnemyBoss, listIconEnemyBoss, uiEnemyBossClone);
    }

    /// <summary>Builds a main level anew; from any other mode it leads home.</summary>
    private void ButtonRePlay()
    {
        // A finished level belongs to the win or lose screen, so a press that still arrives here
        // must not load another level.
        if (GameManager.instance.state is GameState.Lose or GameState.Win)
            return;
        // A mission or special level plays its mode's music, which has to give way because the
        // load below goes to the main mode.
        if (Mode is GameMode.Event or GameMode.Special)
            SoundManager.Instance.PlayMusic(SoundList.BackGroundMusic);
        LoadMode(GameMode.None);
    }

    private void ButtonSetting()
    {
        GameManager.instance.SetUpTimeScale_Swift();
        Screens.settingPanelController.Open();
    }
}

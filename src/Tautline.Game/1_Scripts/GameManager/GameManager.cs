using Tautline.Game.Services;

namespace Tautline.Game;

/// <summary>
/// The heart of one load of the game scene: builds the level and takes it from the home screen to a win or a loss.
/// </summary>
public sealed partial class GameManager : Component
{
    public static GameManager instance = null!;

    public GameState state;
    public GameMode modeGame;
    public ShowBannerCollapsibleGameFree showBannerCollapsibleGameFree;
    public required LevelSetUp levelSetUp;
    public required SpawnController spawnController;
    public required Camera _camera;
    public required PointLimitController pointLimitController;
    public required SpriteRenderer spriteSilkBlob;
    public float originalTimeScale = 1;

    /// <summary>A revive has been granted since the last loss: the only way by which a decided level is played again.</summary>
    private bool isRevived;

    private static CanvasManager Screens => CanvasManager.instance;

    /// <summary>
    /// True while the level waits for the player to begin it: on the home screen, in a mission's opening view and in a duel's
    /// lobby and countdown. The level moves meanwhile, bosses charge and throw, but nothing may hurt the hero yet.
    /// </summary>
    public bool IsBeforePlay => state is GameState.Free or GameState.Pause;

    /// <summary>The number of the level being played, counted in its own mode; a duel goes by the main level.</summary>
    public int LevelNumber => Player.instance.playerData.item[modeGame switch
    {
        GameMode.Event => ItemID.levelModeEvent,
        GameMode.Special => ItemID.levelModeSpecial,
        _ => ItemID.level,
    }];

    public void SetUpStartGame()
    {
        state = GameState.Free;
        showBannerCollapsibleGameFree = ShowBannerCollapsibleGameFree.None;
        Time.Scale = originalTimeScale = 1;
        if (modeGame == GameMode.Event)
            SetUpCameraStartGameEvent();
        else
            Screens.homePanelController.Open();
        if (modeGame != GameMode.None)
            return;
        if (Player.instance.isShowPanelSelectLevelEvent)
            Screens.selectLevelEventPanelController.Open();
        else if (Player.instance.isShowPanelSelectLevelSpecial)
            Screens.selectLevelSpecialPanelController.Open();
    }

    /// <summary>Begins play from the start of the level or from a revive; a won or lost level is never begun again.</summary>
    public void StartLevel()
    {
        if (state == GameState.Win || (state == GameState.Lose && !isRevived))
            return;
        isRevived = false;
        state = GameState.Playing;
        string eventName = $"Start_Level_Game{modeGame}_";
        AnalyticsManager.Instance.LogEvent(eventName, $"Level_Game{modeGame}_", eventName + LevelNumber.ToText());
        characterBase.Object.SetActive(true);
        ChangeSkinPlayerController();
        if (modeGame == GameMode.PvP)
            this.DelayedCall(FirstSwingDelay, () => SetUpMovingEnemyPVP(0));
    }

    public void OnEnemyDie(EnemyBase enemy)
    {
        enemyList.Remove(enemy);
        Screens.playingPanelController.UiEnemyDie(enemy);
        CountDown();
    }

    public void OnEnemyDiePvP() => CountDown();

    public void WinLevel()
    {
        if (state == GameState.Lose)
            return;
        state = GameState.Win;
        SetUpTimeScale_Swift();
        Screens.WinScreen(modeGame).Open();
    }

    public void LoseLevel()
    {
        if (state == GameState.Win)
            return;
        state = GameState.Lose;
        SetUpTimeScale_Swift();
        RingScreen();
        GameEvent.OnPlayerLose.Raise();
        Screens.LoseScreen(modeGame).Open();
    }

    /// <summary>Ignored once the level is decided, since the result screens wait in scaled time.</summary>
    public void SetUpTimeScale_Slow(float speedTimeScale)
    {
        if (state is not (GameState.Win or GameState.Lose))
            Time.Scale = speedTimeScale;
    }

    public void SetUpTimeScale_Swift() => Time.Scale = originalTimeScale;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => BuildLevel();

    protected override void Start()
    {
        AdsManager.Instance.ShowBanner();
        GameEvent.OnEnemyDie.Subscribe(OnEnemyDie);
        GameEvent.OnEnemyDiePvP.Subscribe(OnEnemyDiePvP);
        GameEvent.OnRevie.Subscribe(OnRevie);
        SetUpStartGame();
        AnalyticsManager.Instance.NoteProgress();
        AskForRating();
    }

    private void AskForRating()
    {
        if (modeGame == GameMode.None && LevelNumber is 5 or 10 or 15 && Player.instance.playerData.isRate)
            Screens.panelRating.ShowIfSatisfiedCondition(isShowImmediate: true);
    }

    private void OnRevie() => isRevived = state == GameState.Lose;

    private void CountDown()
    {
        if (--totalEnemy <= 0)
            WinLevel();
    }
}

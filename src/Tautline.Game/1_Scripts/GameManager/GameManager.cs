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

    private static CanvasManager Screens => CanvasManager.instance;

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

    public void StartLevel()
    {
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
        SetUpStartGame();
        AnalyticsManager.Instance.NoteProgress();
        AskForRating();
    }

    private void AskForRating()
    {
        if (modeGame == GameMode.None && LevelNumber is 5 or 10 or 15 && Player.instance.playerData.isRate)
            Screens.panelRating.ShowIfSatisfiedCondition(isShowImmediate: true);
    }

    private void CountDown()
    {
        if (--totalEnemy <= 0)
            WinLevel();
    }
}

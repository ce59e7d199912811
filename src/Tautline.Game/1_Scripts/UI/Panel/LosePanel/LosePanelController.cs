namespace Tautline.Game;

/// <summary>The lose screen of the main levels: revive on the spot, skip the level, or begin it again.</summary>
public sealed class LosePanelController : LosePanelBase
{
    private const float ReviveDelay = 0.01f;

    /// <summary>The buttons of a first loss, and those of a loss after a revive.</summary>
    public SceneObject[] lose = [];

    /// <summary>Begins the level again.</summary>
    public Button nothanksBtn = null!;

    private int index;

    protected override (float Content, float Decline, float DeclineScale) Intro => (1.7f, 2, 1);

    protected override Button DeclineButton => nothanksBtn;

    public void BtnRevie() => SettleByAdvert("Revice", () => StartRoutine(Delaye_Playing()));

    public void BtnSkipLevel() => SettleByAdvert("BtnSkipLevel", () =>
    {
        PassMainLevel();
        Screens.loadingScreenController.Open();
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        lose[0].SetActive(index == 0);
        lose[1].SetActive(index > 0);
        index++;
        nothanksBtn.OnClick(NoThanksBtn);
        StartRoutine(SetUpUiPlaying());
    }

    private IEnumerator<Wait> SetUpUiPlaying() => Mourn();

    private void NoThanksBtn() => GiveUp();

    private IEnumerator<Wait> Delaye_Playing()
    {
        GameEvent.OnRevie.Raise();
        yield return Wait.Seconds(ReviveDelay);
        Close();
        Screens.playingPanelController.Open();
        GameManager game = GameManager.instance;
        game.StartLevel();
        game.characterBase.touchMoveController.MovingStartGame();

        // The last enemy may have fallen after the hero did.
        if (game.totalEnemy <= 0)
            game.WinLevel();
    }
}

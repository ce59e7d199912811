namespace Tautline.Game;

/// <summary>The card that shows the demonstration. A tap moves it out of the way and starts the level.</summary>
public sealed class TutorialVideoPanelController : Component
{
    private const float PopSeconds = 0.25f;
    private const float TapDelay = 0.01f;
    private const float SlideSeconds = 0.3f;
    private const float CardAsideY = -320;

    public required UiRect rectBG;
    public required UiRect recTutorialVideo;
    public required CameraView video;
    public required Button btnBgVideo;
    public required SceneObject hand_1;
    public required SceneObject hand_2;

    private float restingY;

    private static TutorialMap? Map => GameManager.instance.levelClone.Get<TutorialMap>();

    protected override void OnCreate() => restingY = recTutorialVideo.AnchoredY;

    protected override void OnEnable()
    {
        rectBG.Object.SetActive(true);
        (rectBG.AnchoredX, recTutorialVideo.AnchoredY) = (0, restingY);
        btnBgVideo.OnClick(ButtonBgTutorialVideo).Enabled = false;
        video.Camera = Map?.playerTutorial.camera;
        Map?.playerTutorial.MovingTutorial();
        recTutorialVideo.Object.Scale = 0;
        recTutorialVideo.Object.TweenScale(1, PopSeconds).OnComplete(() => btnBgVideo.Enabled = true);
    }

    /// <summary>
    /// Shrinks the card where it is, and then puts the whole page away. The card that has slid off below stays out of sight.
    /// </summary>
    public void Vanish(float seconds) =>
        recTutorialVideo.Object.TweenScale(0, seconds).OnComplete(() => Object.SetActive(false));

    private void ButtonBgTutorialVideo()
    {
        btnBgVideo.Enabled = false;
        SoundManager.Instance.PlayClickSound();
        if (Player.instance.playerData.isTutorial)
        {
            Player.instance.playerData.isTutorial = false;
            Player.instance.SavePlayer();
        }

        StartRoutine(Delaye_Playing());
    }

    private IEnumerator<Wait> Delaye_Playing()
    {
        yield return Wait.Seconds(TapDelay);
        Map?.OnArrow(true);
        rectBG.TweenAnchoredX(Screen.Width, SlideSeconds).OnComplete(() => rectBG.Object.SetActive(false));
        recTutorialVideo.TweenAnchoredY(CardAsideY, SlideSeconds).OnComplete(HandOver);
    }

    private void HandOver()
    {
        video.Camera = null;

        // Only the first run waits for the card: on a later attempt, or after a revive, the level is already running behind it,
        // and may have been decided.
        GameState state = GameManager.instance.state;
        if (state is GameState.Win or GameState.Lose)
            return;
        hand_1.SetActive(true);
        if (state == GameState.Free)
            GameManager.instance.StartLevel();
    }
}

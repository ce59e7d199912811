namespace Tautline.Game;

/// <summary>
/// The first thing a new player is shown: the controls in a picture, and a button that leads to the demonstration.
/// </summary>
public sealed class TutorialPanelController : Component
{
    public required SceneObject objectImage;
    public required Button tutorialBtn;

    protected override void OnEnable()
    {
        tutorialBtn.OnClick(Btn_StartTutorial);
        objectImage.Scale = tutorialBtn.Object.Scale = 0;
        objectImage.TweenScale(1, 0.25f);
        this.Invoke(1, () => tutorialBtn.Object.TweenScale(1, 0.5f));
    }

    private void Btn_StartTutorial()
    {
        SoundManager.Instance.PlayClickSound();
        CanvasManager.instance.playingPanelController.tutorialVideoPanelController.Object.SetActive(true);
        Object.SetActive(false);
    }
}

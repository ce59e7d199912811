namespace Tautline.Game;

/// <summary>The hero of the main levels, who strikes whatever he flies through and dies of a touch.</summary>
public sealed class PlayerController : CharacterBase
{
    /// <summary>Above this height the tutorial's first lesson is learnt.</summary>
    private const float FirstLessonHeight = 2.8f;

    private TutorialMap? tutorial;

    private static TutorialVideoPanelController Hints => CanvasManager.instance.playingPanelController.tutorialVideoPanelController;

    public override void UpdateSwing()
    {
        if (tutorial is not null && tutorial.arrow_1.Exists() && Position.Y > FirstLessonHeight)
        {
            Hints.hand_2.SetActive(true);
            Dismiss(tutorial.arrow_1, Hints.hand_1);
        }

        base.UpdateSwing();
    }

    protected override void Start()
    {
        base.Start();
        tutorial = GameManager.instance.levelClone.Get<TutorialMap>();
    }

    protected override void TouchEnemy(EnemyBase enemy)
    {
        EndLessons();
        base.TouchEnemy(enemy);
    }

    protected override void DeliverStrike(EnemyBase target)
    {
        EndLessons();
        base.DeliverStrike(target);
    }

    private static void Dismiss(params SceneObject[] hints) => Array.ForEach(hints, hint => hint.Destroy());

    private void EndLessons()
    {
        if (tutorial is not null)
            Dismiss(tutorial.arrow_1, tutorial.arrow_2, Hints.hand_1, Hints.hand_2);
    }
}

/*
 * Adds the two arrow lessons of the tutorial to the hero's ordinary flight and strikes. Start
 * takes the arrows from the level's TutorialMap, and in a level without one both fields stay null
 * and the lessons do nothing. UpdateSwing ends the first lesson once he is high enough, while
 * touching or striking an enemy ends both.
 */
namespace Tautline.Game;

/// <summary>The hero of the main levels, who strikes whatever he flies through and dies of a touch.</summary>
public sealed class PlayerController : CharacterBase
{
    /// <summary>Above this height the tutorial's first lesson is learnt.</summary>
    private const float FirstLessonHeight = 2.8f;

    private SceneObject? arrowTutorial_1;
    private SceneObject? arrowTutorial_2;

    private static TutorialVideoPanelController Hints =>
        CanvasManager.instance.playingPanelController.tutorialVideoPanelController;

    public override void UpdateSwing()
    {
        if (arrowTutorial_1.Exists() && Position.Y > FirstLessonHeight)
        {
            Hints.hand_2.SetActive(true);
            Dismiss(arrowTutorial_1, Hints.hand_1);
        }

        base.UpdateSwing();
    }

    protected override void Start()
    {
        base.Start();
        if (GameManager.instance.levelClone.Get<TutorialMap>() is { } map)
            (arrowTutorial_1, arrowTutorial_2) = (map.arrow_1, map.arrow_2);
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

    private static void Dismiss(SceneObject? arrow, SceneObject hand)
    {
        if (!arrow.Exists())
            return;
        arrow.Destroy();
        hand.Destroy();
    }

    private void EndLessons()
    {
        // Hints is looked up before Dismiss tests the arrow, so the panel must be reachable at
        // every hit, even in a level without arrows.
        Dismiss(arrowTutorial_1, Hints.hand_1);
        Dismiss(arrowTutorial_2, Hints.hand_2);
    }
}

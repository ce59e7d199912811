namespace Tautline.Game;

/// <summary>What the first level has for teaching: two arrows and the demonstration.</summary>
public sealed class TutorialMap : Component
{
    public required SceneObject arrow_1;
    public required SceneObject arrow_2;
    public required PlayerTutorial playerTutorial;

    public void OnArrow(bool isT_F)
    {
        arrow_1.SetActive(isT_F);
        arrow_2.SetActive(isT_F);
    }

    protected override void Start() => OnArrow(false);
}

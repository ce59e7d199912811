namespace Tautline.Game;

/// <summary>Keeps a figure on a screen in the skin that the hero wears.</summary>
public sealed class WearsChosenSkin : Component
{
    private Skeleton Figure => field ??= Object.Require<Skeleton>();

    protected override void LateUpdate() => Figure.Skin = GameManager.instance.characterBase.skeleton.Skin;
}

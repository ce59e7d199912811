namespace Tautline.Game;

/// <summary>
/// Keeps a figure on a screen in the skin that the hero wears, or, on the title screen before a level is built, in the skin that
/// the player put on.
/// </summary>
public sealed class WearsChosenSkin : Component
{
    private Skeleton Figure => field ??= Object.Require<Skeleton>();

    protected override void LateUpdate() => Figure.Skin = GameManager.instance.Exists()
        ? GameManager.instance.characterBase.skeleton.Skin
        : Player.instance.playerData.nameSkin[Player.instance.playerData.item[ItemID.usingSkill]];
}

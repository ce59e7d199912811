namespace Tautline.Game;

/// <summary>A dummy, who stands in one of five poses until he is struck.</summary>
public sealed class EnemyControllerType0 : EnemyBase
{
    private const int PoseWithProp = 4;

    public required int type;
    public SceneObject weapon = null!;

    public override void EnterFree()
    {
        base.EnterFree();
        skeleton.Loop("idle_" + type.ToText());
        if (type != PoseWithProp)
            weapon.Destroy();
    }
}

namespace Tautline.Engine.Skeletons;

/// <summary>Keeps its object on a bone, turned and mirrored with it: a hand, a muzzle, a carried weapon.</summary>
public sealed class BoneFollower(Skeleton skeleton, string bone) : Component
{
    private readonly int index = skeleton.Rig.BoneIndex(bone);

    /// <summary>Catches up at once, for use between two frames' ends.</summary>
    public void Follow()
    {
        Matrix3x2 place = skeleton.BoneToWorld(index);

        // A rig's y points down, so an unmirrored bone has a negative determinant.
        Object.Mirrored = place.GetDeterminant() * Object.Parent!.ToWorld.GetDeterminant() > 0;
        Object.Right = new Vector2(place.M11, place.M12);
        Position = place.Translation;
    }

    protected override void Start() => Follow();

    protected internal override void LateUpdate() => Follow();
}

namespace Tautline.Engine.Skeletons;

/// <summary>How far a bone is from its rest.</summary>
internal record struct BonePose(Vector2 Offset, float Rotation, Vector2 Scale)
{
    public static BonePose Rest => new(Vector2.Zero, 0, Vector2.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(Vector2.Lerp(from.Offset, to.Offset, t), float.Lerp(from.Rotation, to.Rotation, t),
            Vector2.Lerp(from.Scale, to.Scale, t));

    public readonly Matrix3x2 ToMatrix(Bone bone) => Maths.Placement(bone.Position + Offset, bone.Rotation + Rotation, Scale);
}

/// <summary>Where a key wants a bone in the rig's own space, whatever its parents do: a planted foot, a level gun.</summary>
internal readonly record struct BoneGoal(Vector2? At, float? Angle, float Bend)
{
    /// <summary>Between two keys a goal holds only if both have it.</summary>
    public static BoneGoal Lerp(in BoneGoal from, in BoneGoal to, float t) => new(
        from.At is { } a && to.At is { } b && from.Bend == to.Bend ? Vector2.Lerp(a, b, t) : null,
        from.Angle + ((to.Angle - from.Angle) * t),
        from.Bend);

    public void Meet(Rig rig, Span<BonePose> pose, int bone)
    {
        if (At is { } target)
            Reach(rig, pose, bone, target);
        if (Angle is { } angle)
            Point(rig, pose, bone, Maths.Direction(angle));
    }

    /// <summary>Turns a bone so that its x axis has a direction of the rig's space.</summary>
    public static void Point(Rig rig, Span<BonePose> pose, int bone, Vector2 direction)
    {
        Matrix3x2.Invert(rig.Place(pose, rig.Bones[bone].Parent), out Matrix3x2 toParent);
        pose[bone].Rotation = Maths.DeltaAngle(rig.Bones[bone].Rotation, Vector2.TransformNormal(direction, toParent).Angle());
    }

    // Bends the two bones above the tip, by the law of cosines, so that the tip lands on the target or as near as it can.
    private void Reach(Rig rig, Span<BonePose> pose, int tip, Vector2 target)
    {
        int lower = rig.Bones[tip].Parent;
        int upper = rig.Bones[lower].Parent;
        Matrix3x2.Invert(rig.Place(pose, rig.Bones[upper].Parent), out Matrix3x2 toParent);
        Vector2 span = Vector2.Transform(target, toParent) - rig.Bones[upper].Position - pose[upper].Offset;
        Vector2 first = rig.Bones[lower].Position + pose[lower].Offset;
        Vector2 second = rig.Bones[tip].Position + pose[tip].Offset;

        float cosine =
            (span.LengthSquared() - first.LengthSquared() - second.LengthSquared()) / (2 * first.Length() * second.Length());
        float joint = (Bend * float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)))) + first.Angle() - second.Angle();
        pose[lower].Rotation = Maths.DeltaAngle(rig.Bones[lower].Rotation, joint);
        pose[upper].Rotation = Maths.DeltaAngle(
            rig.Bones[upper].Rotation, span.Angle() - (first + second.Rotated(joint)).Angle());
    }
}

namespace Tautline.Engine.Skeletons;

public sealed record AnimationEvent(float Time, string Name);

/// <summary>A whole pose at a moment, and the ease that leads from it to the next.</summary>
internal sealed record Key(float Time, Ease Ease, BonePose[] Bones, BoneGoal[] Goals, string?[] Parts);

/// <summary>A swing added to a bone throughout an animation: a trailing scarf, a breath.</summary>
internal sealed record Wave(int Bone, float Rotation, Vector2 Offset, float Cycles, float Phase);

/// <summary>A named movement of a rig, from pose to pose.</summary>
public sealed class Animation
{
    private readonly Key[] keys;
    private readonly Wave[] waves;

    internal Animation(string name, float duration, Key[] keys, Wave[] waves, AnimationEvent[] events)
    {
        (Name, Duration, Events) = (name, duration, events);
        (this.keys, this.waves) = (keys, waves);
    }

    public string Name { get; }

    public float Duration { get; }

    public IReadOnlyList<AnimationEvent> Events { get; }

    /// <summary>Poses the rig. After its last key a loop heads for its first; anything else holds still.</summary>
    internal string?[] Sample(Rig rig, float time, bool loop, Span<BonePose> pose)
    {
        int index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
            index--;
        bool last = index == keys.Length - 1;
        Key from = keys[index];
        Key to = !last ? keys[index + 1] : loop ? keys[0] : from;
        float span = (last ? Duration : to.Time) - from.Time;
        float t = span > 0 ? from.Ease.At((time - from.Time) / span) : 0;

        for (int i = 0; i < pose.Length; i++)
            pose[i] = BonePose.Lerp(from.Bones[i], to.Bones[i], t);
        foreach (Wave wave in waves)
        {
            float swing = MathF.Sin(MathF.Tau * ((wave.Cycles * time / Duration) - wave.Phase));
            pose[wave.Bone].Rotation += wave.Rotation * swing;
            pose[wave.Bone].Offset += wave.Offset * swing;
        }

        for (int i = 0; i < pose.Length; i++)
            BoneGoal.Lerp(from.Goals[i], to.Goals[i], t).Meet(rig, pose, i);
        return from.Parts;
    }
}

namespace Tautline.Engine.Skeletons;

// What the skeleton looks like now. The pose is worked out only when someone draws it or asks for a bone.
public sealed partial class Skeleton
{
    private readonly BonePose[] pose = new BonePose[rig.Bones.Count];
    private readonly BonePose[] fadingFrom = new BonePose[rig.Bones.Count];
    private readonly Matrix3x2[] places = new Matrix3x2[rig.Bones.Count];
    private readonly Dictionary<int, string?> forcedParts = [];
    private Skin skin = rig.Skins.GetAt(0).Value;
    private string?[]? keyedParts;
    private int aimingBone;
    private SceneObject? aimTarget;
    private bool posed;

    /// <summary>The name of the skin worn; at first, the rig's first.</summary>
    public string Skin
    {
        get;
        set
        {
            skin = rig.Skins.GetValueOrDefault(value) ?? throw rig.Lacks("skin", value);
            field = value;
        }
    } = rig.Skins.GetAt(0).Key;

    /// <summary>A pose that a rag-doll dictates in place of the animation's.</summary>
    internal BonePose[]? Dangling { get; set; }

    /// <summary>Shows this part, or nothing, in a slot whatever the animation says.</summary>
    public void SetPart(string slot, string? part) => forcedParts[rig.SlotIndex(slot)] = part;

    /// <summary>Keeps a bone's x axis pointing at an object; null leaves the bone to the animation again.</summary>
    public void Aim(string bone, SceneObject? target)
    {
        aimingBone = rig.BoneIndex(bone);
        aimTarget = target;
        posed = false;
    }

    public Vector2 BonePosition(string bone) => BoneToWorld(rig.BoneIndex(bone)).Translation;

    /// <summary>From a bone's own pixels to the world.</summary>
    internal Matrix3x2 BoneToWorld(int bone)
    {
        Pose();
        return places[bone] * rig.ToUnits * Object.ToWorld;
    }

    /// <summary>The animation's own pose. A cross-fade is cut short, or a rag-doll would keep the pose that it died in.</summary>
    internal BonePose[] CopyPose()
    {
        (fadeLeft, posed) = (0, false);
        Pose();
        return [.. pose];
    }

    /// <summary>A world rectangle that holds every part as it is posed now, but for one slot, if named.</summary>
    public Bounds Measure(string? leaving = null)
    {
        Pose();
        return Enclose(
            rig, places, rig.ToUnits * Object.ToWorld, Position, skin, keyedParts, forcedParts,
            leftOut: leaving is null ? -1 : rig.SlotIndex(leaving));
    }

    /// <summary>
    /// The rectangle, in the units of an unmirrored object that shows the rig, that its parts fill in the rig's first skin at a
    /// moment of an animation, or at rest; but for one slot, if named. It is worked out from the rig alone, so that measuring a
    /// figure puts nothing in a scene.
    /// </summary>
    public static Bounds Measure(Rig rig, Animation? animation, float time, string? leaving = null)
    {
        var pose = new BonePose[rig.Bones.Count];
        Array.Fill(pose, BonePose.Rest);
        string?[]? keyed = animation?.Sample(rig, time, loop: false, pose);
        var places = new Matrix3x2[pose.Length];
        Place(rig, pose, places);
        return Enclose(
            rig, places, rig.ToUnits, default, rig.Skins.GetAt(0).Value, keyed, null, leaving is null ? -1 : rig.SlotIndex(leaving));
    }

    private static Bounds Enclose(
        Rig rig, Matrix3x2[] places, Matrix3x2 toWorld, Vector2 origin, Skin skin, string?[]? keyed,
        Dictionary<int, string?>? forced, int leftOut)
    {
        var bounds = new Bounds(origin, origin);
        for (int i = 0; i < rig.Slots.Count; i++)
        {
            if (i == leftOut || SpriteIn(rig, i, skin, keyed, forced)?.Raster.Box is not { } box)
                continue;
            Matrix3x2 boneToWorld = places[rig.Slots[i].Bone] * toWorld;
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(box.Left, box.Top), new(box.Right, box.Top),
                new(box.Left, box.Bottom), new(box.Right, box.Bottom)])
            {
                Vector2 point = Vector2.Transform(corner, boneToWorld);
                bounds = new Bounds(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point));
            }
        }

        return bounds;
    }

    private static Sprite? SpriteIn(Rig rig, int slot, Skin skin, string?[]? keyed, Dictionary<int, string?>? forced)
    {
        string? part = forced is not null && forced.TryGetValue(slot, out string? chosen) ? chosen
            : keyed is null ? rig.Slots[slot].Part : keyed[slot];
        return part is null ? null : skin.Find(part);
    }

    private static void Place(Rig rig, BonePose[] pose, Matrix3x2[] places)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            Bone bone = rig.Bones[i];
            places[i] = bone.Parent < 0 ? pose[i].ToMatrix(bone) : pose[i].ToMatrix(bone) * places[bone.Parent];
        }
    }

    protected internal override void Draw(Painter painter)
    {
        Pose();
        Matrix3x2 toWorld = rig.ToUnits * Object.ToWorld;
        for (int i = 0; i < rig.Slots.Count; i++)
        {
            if (SpriteIn(i) is { } sprite)
                painter.Sprite(sprite, Matrix3x2.CreateScale(1, -1) * places[rig.Slots[i].Bone] * toWorld, Color);
        }
    }

    private Sprite? SpriteIn(int slot) => SpriteIn(rig, slot, skin, keyedParts, forcedParts);

    private void AddOverlay(TrackEntry overlay)
    {
        Span<BonePose> extra = stackalloc BonePose[pose.Length];
        overlay.Animation.Sample(rig, overlay.Time, overlay.Loop, extra);
        for (int i = 0; i < pose.Length; i++)
            pose[i] = new BonePose(
                pose[i].Offset + extra[i].Offset, pose[i].Rotation + extra[i].Rotation, pose[i].Scale * extra[i].Scale);
    }

    private void Pose()
    {
        if (posed)
            return;
        posed = true;
        Array.Fill(pose, BonePose.Rest);
        keyedParts = Current?.Animation.Sample(rig, Current.Time, Current.Loop, pose);
        if (Overlay is not null)
            AddOverlay(Overlay);
        for (int i = 0; fadeLeft > 0 && i < pose.Length; i++)
        {
            // A bone that is keyed mirrored turns about at once: fading its scale through 0 would squash it flat.
            BonePose from = fadingFrom[i] with
            {
                Rotation = pose[i].Rotation + Maths.DeltaAngle(pose[i].Rotation, fadingFrom[i].Rotation),
                Scale = Vector2.CopySign(fadingFrom[i].Scale, pose[i].Scale),
            };
            pose[i] = BonePose.Lerp(pose[i], from, fadeLeft / CrossFade);
        }

        if (aimTarget.Exists() && Matrix3x2.Invert(rig.ToUnits * Object.ToWorld, out Matrix3x2 toRig))
            BoneGoal.Point(
                rig, pose, aimingBone, Vector2.Transform(aimTarget.Position, toRig) - rig.Place(pose, aimingBone).Translation);
        Dangling?.CopyTo(pose, 0);
        Place(rig, pose, places);
    }
}

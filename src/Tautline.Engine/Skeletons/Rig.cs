namespace Tautline.Engine.Skeletons;

/// <summary>
/// A bone at rest. Inside a rig lengths are pixels of its art, y points down and angles run clockwise, as in SVG.
/// </summary>
internal sealed record Bone(string Name, int Parent, Vector2 Position, float Rotation, float Bend, Limb? Limb);

/// <summary>The flesh of a bone in a rag-doll: a capsule from the bone's origin to a point of its own space.</summary>
internal sealed record Limb(Vector2 To, float Radius);

/// <summary>A place on a bone where a part is drawn.</summary>
internal sealed record Slot(string Name, int Bone, string? Part);

/// <summary>
/// A cut-out figure from <c>content/rigs</c>: bones, slots, skins and animations, shared by every skeleton that uses it.
/// </summary>
public sealed class Rig
{
    private static readonly Dictionary<string, Rig> Loaded = [];

    internal Rig(string path) => Path = path;

    public string Path { get; }

    public IEnumerable<string> SkinNames => Skins.Keys;

    public IEnumerable<Animation> AllAnimations => Animations.Values;

    /// <summary>From the rig's pixels to the units of the object that shows it.</summary>
    internal Matrix3x2 ToUnits { get; init; }

    internal List<Bone> Bones { get; } = [];

    internal List<Slot> Slots { get; } = [];

    internal OrderedDictionary<string, Skin> Skins { get; } = [];

    internal OrderedDictionary<string, Animation> Animations { get; } = [];

    public static Rig Load(string path) => Loaded.TryGetValue(path, out Rig? rig) ? rig : Loaded[path] = RigReader.Read(path);

    internal int BoneIndex(string name) => Found(Bones.FindIndex(bone => bone.Name == name), "bone", name);

    internal int SlotIndex(string name) => Found(Slots.FindIndex(slot => slot.Name == name), "slot", name);

    internal ContentException Lacks(string kind, string name) => new($"rigs/{Path}.json", $"there is no {kind} \"{name}\"");

    /// <summary>Where a posed bone is in the rig's space.</summary>
    internal Matrix3x2 Place(ReadOnlySpan<BonePose> pose, int bone) =>
        bone < 0 ? Matrix3x2.Identity : pose[bone].ToMatrix(Bones[bone]) * Place(pose, Bones[bone].Parent);

    private int Found(int index, string kind, string name) => index >= 0 ? index : throw Lacks(kind, name);
}

/// <summary>Finds the picture for a part: under the skin's name for it, in the skin's sheets before the rig's.</summary>
internal sealed class Skin(string[] sheets, Dictionary<string, string?> renames)
{
    private readonly Dictionary<string, Sprite?> found = [];

    public Sprite? Find(string part)
    {
        if (!found.TryGetValue(part, out Sprite? sprite))
            found[part] = sprite = Search(renames.GetValueOrDefault(part, part));
        return sprite;
    }

    private Sprite? Search(string? id) =>
        id is null ? null : sheets.Select(sheet => Sprite.Find($"{sheet}/{id}")).FirstOrDefault(sprite => sprite is not null);
}

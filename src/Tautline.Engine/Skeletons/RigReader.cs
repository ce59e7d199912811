/*
 * Turns a rig's JSON into a Rig, starting from the static Read. The constructor gathers the chain
 * of extended files, base first, and the private Read walks that list section by section, so an
 * entry in a later file overrides the one of the same name before it. Bones, skins, slots, poses
 * and animations are read in that order, because names are looked up among what has been read so
 * far. Each animation key is worked out here to a full pose, with an entry for every bone and
 * slot.
 */
namespace Tautline.Engine.Skeletons;

/// <summary>Reads a rig's JSON file, and the files it extends. <c>content/README.md</c> describes the format.</summary>
internal sealed class RigReader
{
    private readonly List<JsonPlace> files = [];
    /// <summary>
    /// Kept as JSON and applied only when a key asks for them. The last file's version wins, so a
    /// rig that redefines a pose also changes the inherited animations that use it.
    /// </summary>
    private readonly Dictionary<string, JsonPlace> poses = [];
    private readonly Rig rig;

    private RigReader(string path)
    {
        // Each file goes in front of the one that extends it: if c extends b and b extends a, the
        // list ends as a, b, c. So files[0] is the file just read, whose own "extends" leads on.
        for (string? next = path; next is not null; next = files[0].Find("extends")?.Text)
        {
            files.Insert(0, JsonPlace.Read($"rigs/{next}.json")
                .Only("extends", "art", "pixelsPerUnit", "bones", "slots", "skins", "poses", "animations"));
            // A circle would never run out of files, so the ninth stops the loop; a chain of eight
            // still loads.
            if (files.Count > 8)
                throw files[0].Fault("the rigs extend each other in a circle");
        }

        float pixels = files.Select(file => file.Find("pixelsPerUnit")?.Number).LastOrDefault(given => given is not null)
            ?? Sprite.PixelsPerUnit;
        // The negative y scale turns the rig's downward axis upward: at 100 pixels to the unit,
        // (50, 100) becomes (0.5, -1).
        rig = new Rig(path) { ToUnits = Matrix3x2.CreateScale(1 / pixels, -1 / pixels) };
    }

    public static Rig Read(string path) => new RigReader(path).Read();

    private Rig Read()
    {
        foreach (JsonPlace bone in files.SelectMany(file => file.ItemsOf("bones")))
            ReadBone(bone.Only("name", "parent", "x", "y", "r", "bend", "limb"));
        ReadSkins();
        foreach (JsonPlace slot in files.SelectMany(file => file.ItemsOf("slots")))
            ReadSlot(slot.Only("name", "bone", "part", "before"));
        foreach ((string name, JsonPlace pose) in files.SelectMany(file => file.MembersOf("poses")))
            poses[name] = pose.Only("pose", "bones", "slots");
        foreach ((string name, JsonPlace animation) in files.SelectMany(file => file.MembersOf("animations")))
            rig.Animations[name] = ReadAnimation(name, animation.Only("duration", "keys", "waves", "events"));
        return rig;
    }

    /// <summary>
    /// The parent must have been read already, which gives it a lower index than its child.
    /// Skeleton.Place relies on that to build every matrix from its parent's in a single pass.
    /// </summary>
    private void ReadBone(JsonPlace json)
    {
        var bone = new Bone(
            json["name"].Text,
            json.Find("parent") is { } parent ? BoneIndex(parent.Text, parent) : -1,
            Offset(json),
            json.Find("r")?.Number ?? 0,
            json.Find("bend")?.Number ?? 1,
            json.Find("limb")?.Only("x", "y", "radius") is { } limb ? new Limb(Offset(limb), limb["radius"].Number) : null);
        // A bone read again keeps its index, so its children still point at it, but none of its
        // old values: what is left out returns to the default. For a bone at 3, a parent at 3 or 5
        // is refused.
        int earlier = rig.Bones.FindIndex(other => other.Name == bone.Name);
        if (earlier < 0)
            rig.Bones.Add(bone);
        else
            rig.Bones[earlier] = bone.Parent < earlier ? bone : throw json.Fault("a bone must come after its parent");
    }

    private void ReadSkins()
    {
        // Sheets of extending files come before their base's, and Skin takes the first sheet that
        // has the picture, so a rig can redraw a part it inherits.
        string[] sheets = [.. Enumerable.Reverse(files).SelectMany(Sheets)];
        foreach ((string name, JsonPlace skin) in files.SelectMany(file => file.MembersOf("skins")))
        {
            // A null name makes Skin.Find give no picture, whereas a part that is not listed is
            // looked up under its own name.
            var renames = skin.Only("art", "parts").MembersOf("parts")
                .ToDictionary(part => part.Name, part => part.Value.IsNull ? null : part.Value.Text);
            rig.Skins[name] = new Skin([.. Sheets(skin), .. sheets], renames);
        }

        // Skeleton takes the skin at index 0 when it is made, so there must be at least one.
        if (rig.Skins.Count == 0)
            rig.Skins["default"] = new Skin(sheets, []);

        static IEnumerable<string> Sheets(JsonPlace owner) =>
            owner.ItemsOf("art").Select(sheet =>
                ArtSheet.Find(sheet.Text) is null ? throw sheet.Fault("there is no such sheet") : sheet.Text);
    }

    private void ReadSlot(JsonPlace json)
    {
        var slot = new Slot(
            json["name"].Text, BoneIndex(json["bone"].Text, json), json.Find("part") is { } part ? Part(part) : null);
        // List order is drawing order. A slot read again is taken out first, so "before" is looked
        // up without it: in a, b, c, moving a before c finds c at 1 and gives b, a, c. Without
        // "before" it returns to its old index, and a new slot, at -1, goes last.
        int place = rig.Slots.FindIndex(other => other.Name == slot.Name);
        if (place >= 0)
            rig.Slots.RemoveAt(place);
        if (json.Find("before") is { } before)
            place = SlotIndex(before.Text, before);
        rig.Slots.Insert(place < 0 ? rig.Slots.Count : place, slot);
    }

    private Animation ReadAnimation(string name, JsonPlace json)
    {
        float duration = json["duration"].Number;
        Key[] keys = [.. json["keys"].Items.Select(key => ReadKey(key.Only("t", "ease", "pose", "bones", "slots")))];
        // The pattern also rejects an empty list, before keys[^1] is read. Times must rise
        // strictly, though the last may equal the duration.
        if (duration <= 0 || keys is not [{ Time: 0 }, ..] || keys[^1].Time > duration
            || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw json.Fault("the keys must begin at 0 and rise within the duration");
        // Skeleton.FireEvents goes through the events by index and stops at the first that is not
        // due, so they must be in order of time.
        AnimationEvent[] events =
            [.. json.ItemsOf("events").Select(e => new AnimationEvent(e["t"].Number, e["name"].Text)).OrderBy(e => e.Time)];
        if (events.Any(e => e.Time < 0 || e.Time >= duration))
            throw json.Fault("every event must come before the end");
        Wave[] waves =
            [.. json.MembersOf("waves").Select(wave => ReadWave(wave.Name, wave.Value.Only("r", "x", "y", "cycles", "phase")))];
        return new Animation(name, duration, keys, waves, events);
    }

    private Wave ReadWave(string bone, JsonPlace json) =>
        new(BoneIndex(bone, json), json.Find("r")?.Number ?? 0, Offset(json),
            json.Find("cycles")?.Number ?? 1, json.Find("phase")?.Number ?? 0);

    private Key ReadKey(JsonPlace json)
    {
        Ease ease = Ease.InOutSine;
        if (json.Find("ease") is { } given && !Enum.TryParse(given.Text, ignoreCase: true, out ease))
            throw given.Fault($"expected one of {string.Join(", ", Enum.GetNames<Ease>())}");
        // A key starts from rest, not from the key before it, so a bone or slot that it leaves out
        // goes back to rest.
        var key = new Key(
            json["t"].Number,
            ease,
            [.. rig.Bones.Select(_ => BonePose.Rest)],
            [.. rig.Bones.Select(bone => new BoneGoal(null, null, bone.Bend))],
            [.. rig.Slots.Select(slot => slot.Part)]);
        ApplyPose(key, json, depth: 0);
        // Goals wait until every change is in, since a bone further up may be changed after the
        // goal was set.
        for (int i = 0; i < key.Goals.Length; i++)
            key.Goals[i].Meet(rig, key.Bones, i);
        return key;
    }

    private void ApplyPose(Key key, JsonPlace json, int depth)
    {
        // The named pose goes in first, so that the changes beside it override it. Poses may build
        // on one another; the depth limit ends a circle with the same complaint as a missing name.
        if (json.Find("pose") is { } name)
            ApplyPose(
                key,
                depth < 16 && poses.TryGetValue(name.Text, out JsonPlace pose) ? pose : throw name.Fault("there is no such pose"),
                depth + 1);
        foreach ((string bone, JsonPlace change) in json.MembersOf("bones"))
            ApplyBone(key, BoneIndex(bone, change), change);
        foreach ((string slot, JsonPlace part) in json.MembersOf("slots"))
            key.Parts[SlotIndex(slot, part)] = Part(part);
    }

    private void ApplyBone(Key key, int index, JsonPlace json)
    {
        ref BonePose pose = ref key.Bones[index];
        ref BoneGoal goal = ref key.Goals[index];
        // A bare number is short for "r". Members apply in the order written: "r" drops an angle
        // set earlier, perhaps by a named pose, while an "angle" after "r" stands.
        foreach ((string property, JsonPlace value) in json.IsNumber ? [("r", json)] : json.Members)
        {
            (pose, goal) = property switch
            {
                "r" => (pose with { Rotation = value.Number }, goal with { Angle = null }),
                "x" => (pose with { Offset = pose.Offset with { X = value.Number } }, goal),
                "y" => (pose with { Offset = pose.Offset with { Y = value.Number } }, goal),
                "sx" => (pose with { Scale = pose.Scale with { X = value.Number } }, goal),
                "sy" => (pose with { Scale = pose.Scale with { Y = value.Number } }, goal),
                "angle" => (pose, goal with { Angle = value.Number }),
                "bend" => (pose, goal with { Bend = value.Number }),
                "at" => (pose, goal with { At = value.IsNull ? null : value.Point }),
                _ => throw value.Fault("unknown; expected one of r, x, y, sx, sy, angle, bend, at"),
            };
        }

        // With a root, a child and a grandchild, only the grandchild can take "at". The first test
        // also keeps a parent of -1 from being used as an index.
        if (goal.At is not null && (rig.Bones[index].Parent < 0 || rig.Bones[rig.Bones[index].Parent].Parent < 0))
            throw json.Fault("\"at\" needs two bones above this one");
    }

    private static Vector2 Offset(JsonPlace json) => new(json.Find("x")?.Number ?? 0, json.Find("y")?.Number ?? 0);

    /// <summary>
    /// Null empties the slot. One skin that has the picture is enough; a skin without it draws
    /// nothing there.
    /// </summary>
    private string? Part(JsonPlace json) =>
        json.IsNull ? null
            : rig.Skins.Values.Any(skin => skin.Find(json.Text) is not null) ? json.Text
            : throw json.Fault($"no skin has a part \"{json.Text}\"");

    /// <summary>
    /// Blames the JSON place that used the name, where Rig.BoneIndex can name only the rig's file.
    /// </summary>
    private int BoneIndex(string name, JsonPlace place) =>
        rig.Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw place.Fault($"there is no bone \"{name}\"");

    private int SlotIndex(string name, JsonPlace place) =>
        rig.Slots.FindIndex(slot => slot.Name == name) is >= 0 and var index
            ? index
            : throw place.Fault($"there is no slot \"{name}\"");
}

/*
 * Plays animations on shipped rigs and checks their events, the rag doll that takes over a pose,
 * and the loading of art and rigs. Skeletons are moved either by Advance, which covers a long
 * stretch in one call, or by Tick together with the world. The faulty rig test points the shared
 * Content.Folder at its own folder for a moment.
 */
namespace Tautline.Tests.Engine;

public sealed class SkeletonTests : EngineTest
{
    [Fact]
    public void Events_fire_on_every_lap_and_are_dropped_with_a_replaced_animation()
    {
        Skeleton skeleton = Spawn().Add(new Skeleton("guards/shield"));
        skeleton.Event += (_, e) => Heard.Add(e.Name);
        skeleton.Complete += entry => Heard.Add(entry.Animation.Name);
        // Just over two laps in a single step: each must give its own event and completion, in
        // order, with none skipped.
        skeleton.Advance(2.001f * skeleton.Loop("attack_shield").Duration);
        AssertHeard("attack", "attack_shield", "attack", "attack_shield");

        skeleton.Play("attack_shield");
        skeleton.Play("idle");
        // The first animation is replaced before it advances, so it says nothing. Idle was played,
        // not looped, and completes once in 600 ticks.
        Tick(600);
        AssertHeard("idle");

        // This handler replaces the animation from inside its own event, so the completion due in
        // the same step is dropped.
        skeleton.Event += (_, _) => skeleton.Loop("move");
        skeleton.Advance(skeleton.Play("attack_shield").Duration);
        AssertHeard("attack");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rag_doll_dangles_from_its_object_and_can_be_taken_off_twice(bool mirrored)
    {
        SceneObject figure = Spawn();
        figure.Mirrored = mirrored;
        Skeleton skeleton = figure.Add(new Skeleton("hero"));
        skeleton.Loop("fly_right");
        RagDoll doll = figure.Add(new RagDoll(skeleton) { RotationLimit = 90 });
        Vector2 reaching = skeleton.BonePosition("hand");
        doll.Apply();
        Tick(120);
        Assert.True(skeleton.BonePosition("hand").Y < reaching.Y - 0.1f);

        doll.Remove();
        // The second removal must change nothing; after one tick the hand is back near where the
        // animation held it.
        doll.Remove();
        Tick();
        Assert.InRange(Vector2.Distance(reaching, skeleton.BonePosition("hand")), 0, 0.1f);
    }

    [Fact]
    public void Every_shipped_rig_loads_and_every_part_draws_something()
    {
        Assert.All(Content.List("rigs", ".json"), path => Assert.NotEmpty(Rig.Load(path).AllAnimations));
        // An empty picture would have next to no size; the path is passed as the message so a
        // failure names the sprite.
        Assert.All(Content.List("art", ".svg").SelectMany(Sprite.AllOf), sprite =>
            Assert.True(sprite.Size is { X: > 4 and < 4000, Y: > 4 and < 4000 }, sprite.Path));
    }

    /// <summary>
    /// Broken syntax is placed by line, counted from zero, so 1 is the second line; a wrong value
    /// is placed by its path in the document.
    /// </summary>
    [Theory]
    [InlineData("{\n\"bones\": [}", "LineNumber: 1")]
    [InlineData("""{"bones": [{"name": "arm", "parent": "body"}]}""", "$.bones[0].parent")]
    [InlineData("""{"animations": {"run": {"duration": "long"}}}""", "$.animations.run.duration")]
    public void A_faulty_rig_is_reported_with_its_file_and_place(string json, string place)
    {
        string shipped = Content.Folder;
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "rigs")).FullName, "faulty.json"), json);
        Content.Folder = Folder;
        Exception? error = Record.Exception(() => Rig.Load("faulty"));
        // Put back before the assertions, since a failing one would otherwise leave later tests
        // reading from this folder. Record.Exception keeps the expected error from skipping this
        // line.
        Content.Folder = shipped;
        Assert.StartsWith("rigs/faulty.json", Assert.IsType<ContentException>(error).Message);
        Assert.Contains(place, error.Message);
    }
}

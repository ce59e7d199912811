/*
 * Checks when components wake, start and die, how scene loads are held and what they spare, and
 * how children follow a mirrored parent. LifeProbe writes each step of a component's life to
 * Heard, so the order of the lines is what is tested. Starts, destruction and loads wait for a
 * tick, so the checks before and after Tick tell deferred work from immediate work.
 */
namespace Tautline.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void Components_wake_with_their_object_start_once_and_go_at_the_end_of_the_frame()
    {
        SceneObject hidden = null!;
        SceneObject root = SceneObject.Instantiate(template =>
        {
            template.Add(new LifeProbe(Heard, "a"));
            hidden = template.Child("Hidden").SetActive(false);
            hidden.Add(new LifeProbe(Heard, "b"));
            // Nothing wakes while the template is still being filled.
            AssertHeard();
        });
        AssertHeard("a create", "a enable");
        hidden.SetActive(true);
        Tick();
        // The hidden object is created only when first shown, yet both starts wait for the same
        // tick, parent first.
        AssertHeard("b create", "b enable", "a start", "b start");

        hidden.SetActive(false).SetActive(true);
        root.Destroy();
        root.Destroy();
        Assert.True(hidden.Exists());
        Tick();
        // Toggling neither creates nor starts again, and the second Destroy adds nothing.
        // Disabling goes from parent to child, destruction from child to parent.
        AssertHeard("b disable", "b enable", "a disable", "b disable", "b destroy", "a destroy");
        Assert.False(hidden.Exists());
    }

    [Fact]
    public void A_held_load_waits_and_a_single_load_spares_only_what_is_kept()
    {
        World.Scenes.Register("First", scene => scene.Add(new LifeProbe(Heard, "first")));
        World.Scenes.Register("Second", scene => scene.Add(new LifeProbe(Heard, "second")));
        World.Scenes.Load("First");
        AssertHeard();
        Tick();
        (SceneObject kept, SceneObject lost) = (Spawn(), Spawn());
        kept.KeepAcrossLoads();
        Heard.Clear();

        SceneLoad load = World.Scenes.LoadAdditive("Second");
        load.AllowActivation = false;
        Tick(3);
        AssertHeard();
        load.AllowActivation = true;
        Tick();
        AssertHeard("second create", "second enable", "second start");

        kept.DelayedCall(0.1f, () => Heard.Add("kept call"));
        lost.DelayedCall(0.1f, () => Heard.Add("lost call"));
        // At half speed ten ticks are only 0.083 s of scaled time, so the 0.1 s call is heard only
        // because delayed calls ignore the scale. The load has removed the other object before its
        // call is due.
        Time.Scale = 0.5f;
        World.Scenes.Load("Second");
        Tick(10);
        Assert.Equal(["kept call"], Heard.Where(line => line.EndsWith("call", StringComparison.Ordinal)));
        Assert.Equal((true, false, 0.5f), (kept.Exists(), lost.Exists(), Time.Scale));
    }

    [Fact]
    public void Children_are_mirrored_with_their_parent_and_keep_an_exact_world_position()
    {
        SceneObject parent = Spawn(new(0.1f, 0.7f));
        SceneObject child = parent.Child("Child", 2, 1);
        parent.Mirrored = true;
        // Mirroring flips the child's x offset alone: 0.1 - 2 = -1.9 and 0.7 + 1 = 1.7.
        Assert.Equal(new Vector2(-1.9f, 1.7f), child.Position);
        Assert.Equal(-Vector2.UnitX, child.Right);

        parent.LocalRotation = 33;
        child.Position = new Vector2(0.3f, 1e-3f);
        child.Right = Vector2.UnitY;
        child.Position = new Vector2(0.3f, 1e-3f);
        // Compared without tolerance: the position set must be read back exactly, even under a
        // turned and mirrored parent where converting to local values and back would round.
        Assert.Equal(new Vector2(0.3f, 1e-3f), child.Position);
        Assert.Equal(90, child.Right.Angle(), 0.01f);
    }
}

/*
 * Checks routines, tweens, delayed calls, sequences and the modal object against counted ticks, 60
 * to the second. Callbacks write to Heard, so each check shows what has run by a given tick.
 * Time.Scale and World.Modal decide whose clock moves, and at what speed.
 */
namespace Tautline.Tests.Engine;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_and_deactivation_ends_it_for_good()
    {
        Component owner = Spawn().Add(new UiRect(default));
        Routine routine = null!;
        routine = owner.StartRoutine(Steps());
        AssertHeard("at once");
        Tick(5);
        // Stop does not cut the running step short: it runs on to its next yield and is not
        // resumed from there.
        AssertHeard("next frame", "after stopping");

        owner.StartRoutine(Steps());
        // Switching the object off ends the routine, and switching it on again does not bring it
        // back.
        owner.Object.SetActive(false).SetActive(true);
        Tick(5);
        AssertHeard("at once");

        IEnumerator<Wait> Steps()
        {
            Heard.Add("at once");
            yield return Wait.Seconds(0);
            Heard.Add("next frame");
            routine.Stop();
            Heard.Add("after stopping");
            yield return Wait.Frame;
            Heard.Add("never");
        }
    }

    [Fact]
    public void Slow_motion_stretches_tweens_and_invokes_but_not_delayed_calls()
    {
        SceneObject target = Spawn().SetActive(false);
        var end = new Vector2(0.1f, 0.7f);
        Time.Scale = 0.2f;
        target.TweenMove(end, 1).OnComplete(() => Heard.Add("moved"));
        target.Invoke(1, () => Heard.Add("invoked"));
        target.DelayedCall(1, () => Heard.Add("called"));
        Tick(59);
        AssertHeard();
        Tick();
        AssertHeard("called");
        Tick(90);
        // After 150 ticks at scale 0.2 the tween has had 2.5 * 0.2 = 0.5 s of its second. It slows
        // towards its end, so half the time covers 1 - 0.5 * 0.5 = 0.75 of the way.
        Assert.Equal(0.75f * end.Y, target.Position.Y, 0.001f);
        Tick(150);
        AssertHeard("moved", "invoked");
        Assert.Equal(end, target.Position);
    }

    [Fact]
    public void A_sequence_repeats_from_where_it_got_to_until_it_is_killed()
    {
        SceneObject target = Spawn();
        // The steps are functions, so each lap reads the position anew and moves on by 1 instead
        // of going back to the first target.
        Sequence walk = new Sequence(
            () => target.TweenMoveX(target.Position.X + 1, 0.5f),
            () => target.DelayedCall(0.5f, () => { }))
        { Repeats = true }.Play();
        // A lap takes 60 ticks, so tick 165 falls in the pause after the third move. The 120 ticks
        // after the kill would have held further moves.
        Tick(165);
        walk.Kill();
        Tick(120);
        Assert.Equal(3, target.Position.X);
    }

    [Fact]
    public void Nothing_runs_behind_a_modal_object()
    {
        (SceneObject behind, SceneObject modal) = (Spawn(), Spawn());
        behind.DelayedCall(0.5f, () => Heard.Add("behind"));
        modal.Invoke(0.5f, () => Heard.Add("modal"));
        World.Modal = modal;
        Tick(60);
        AssertHeard("modal");
        modal.SetActive(false);
        // These 30 ticks are the full half second, so the call behind had used up none of its
        // delay while the modal object was up.
        Tick(30);
        AssertHeard("behind");
    }
}

/*
 * Puts shapes into a small world and checks ray, line and overlap casts, trigger contacts, a
 * thrown rigid body and a vision cone. Casts are asked directly and answer without a tick, while
 * contacts, motion and sight need Tick to move the world on. Contacts and sightings are written to
 * the shared Heard list, and AssertHeard compares what has come in since the previous check.
 * Positions and sizes are chosen so that each expected value can be worked out by hand.
 */
namespace Tautline.Tests.Engine;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// Layers 1 and 2 may touch each other; layer 3 is left out, which the trigger test relies on.
    /// </summary>
    public PhysicsTests() => World.Layers.Allow(1, 2);

    /// <summary>
    /// The ray runs right from x = 0 to a shape centred at x = 3. The box's near side is at 3 - 0.5
    /// = 2.5, or at 3 - 0.7071 when its corner points at the ray. At height 0.3 the circle's edge
    /// is sqrt(0.25 - 0.09) = 0.4 before its centre, giving 2.6. The capsule is flat there, and at
    /// 0.8 the ray is 0.3 above the centre of its round end, so 2.6 again.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 0, 2.5f)]
    [InlineData("box", 45, 0, 2.2929f)]
    [InlineData("circle", 0, 0.3f, 2.6f)]
    [InlineData("capsule", 0, 0.3f, 2.5f)]
    [InlineData("capsule", 0, 0.8f, 2.6f)]
    [InlineData("capsule", 90, 0, 2f)]
    [InlineData("circle", 0, 0.51f, null)]
    public void A_cast_meets_the_near_side_of_each_shape(string shape, float rotation, float height, float? distance)
    {
        SceneObject target = Spawn(new(3, 0), layer: 1);
        target.LocalRotation = rotation;
        target.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(Vector2.One),
            "circle" => new CircleCollider(0.5f),
            _ => new CapsuleCollider(new(1, 2)),
        });
        Hit? hit = Cast.Ray(new(0, height), Vector2.UnitX, 10, LayerMask.Of(1));
        // A miss counts as -1, which no real distance can equal, so a wrong hit and a wrong miss
        // both fail.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.001f);
    }

    [Fact]
    public void A_cast_takes_the_nearest_and_sees_this_frames_changes()
    {
        Collider far = Spawn(new(5, 0), layer: 1).Add(new CircleCollider(0.5f));
        Collider near = Spawn(new(2, 0), layer: 1).Add(new CircleCollider(0.5f));
        Assert.Same(near, Met());
        // No tick runs between these changes and the casts, so a cast that used last frame's
        // shapes would fail here.
        near.Position = new Vector2(7, 0);
        Assert.Same(far, Met());
        far.Object.Layer = 2;
        Assert.Same(near, Met());
        near.Enabled = false;
        Assert.Null(Met());
        // A ray without length or direction still finds the collider it starts in.
        Assert.Same(far, Cast.Ray(far.Position, Vector2.Zero, 0, LayerMask.Everything)?.Collider);
        // The circle reaches x = 4.6, just past the near edge at 4.5.
        Assert.Equal([far], Cast.OverlapCircle(new(4, 0), 0.6f, LayerMask.Everything));
        Assert.Equal(new Vector2(4.5f, 0), far.ClosestPoint(Vector2.Zero));

        static Collider? Met() => Cast.Line(Vector2.Zero, new(10, 0), LayerMask.Of(1))?.Collider;
    }

    [Fact]
    public void A_trigger_fires_on_both_sides_once_for_each_entry()
    {
        // The blast reaches 0.5 and the near box begins at 0.4, so they overlap; the far capsule
        // begins at 1.9. The probe on layer 3 overlaps the blast too but must stay silent.
        CircleCollider blast = Probe("blast", new CircleCollider(0.5f), Vector2.Zero, layer: 1);
        Probe("near", new BoxCollider(Vector2.One) { IsTrigger = false }, new(0.9f, 0), layer: 2);
        Probe("far", new CapsuleCollider(new(0.2f, 1)), new(2, 0), layer: 2);
        Probe("other layer", new CircleCollider(1), Vector2.Zero, layer: 3);
        Tick(3);
        AssertHeard("blast met near", "near met blast");

        (blast.Radius, blast.Enabled, blast.Object.Tag) = (2, true, "Changed");
        Tick(3);
        // Radius 2 now covers the far capsule. The near box is still inside and is not told again,
        // although Enabled was set to the value it had.
        AssertHeard("blast met far", "far met blast");

        blast.Enabled = false;
        blast.Enabled = true;
        // This second probe switches the blast off during its first contact. Both sides of that
        // contact are still told, but the far capsule is not.
        blast.Object.Add(new ContactProbe(_ => blast.Enabled = false));
        Tick();
        Assert.Equal(["blast met near", "near met blast"], Heard.Order());
    }

    [Fact]
    public void A_thrown_body_comes_to_rest_on_a_floor_of_its_layer()
    {
        Probe("floor", new BoxCollider(new(40, 1)) { IsTrigger = false }, new(0, -0.5f), layer: 2);
        RigidBody body = Probe("body", new CapsuleCollider(new(0.4f, 1)) { IsTrigger = false }, new(0, 2), layer: 1)
            .Object.Add(new RigidBody { FreezeRotation = true });
        body.AddImpulse(new(2, 3));
        Assert.Equal(new Vector2(2, 3), body.Velocity);
        Tick(180);
        Assert.Contains("body met floor", Heard);
        Assert.Equal(0.5f, body.Position.Y, 0.03f);
        // At 2 units a second the body would be 6 units away after these 180 ticks, so the upper
        // bound shows that the floor stops it.
        Assert.InRange(body.Position.X, 1.8f, 2.3f);
    }

    [Fact]
    public void A_cone_sees_nothing_behind_a_wall_and_reports_an_entry_once()
    {
        Spawn().Add(new VisionCone { Angle = 40, Reach = 4, Targets = LayerMask.Of(1), Obstacles = LayerMask.Of(2) })
            .TargetDetected += _ => Heard.Add("seen");
        Spawn(new(3, 0), layer: 1).Add(new CircleCollider(0.2f));
        Collider wall = Spawn(new(2, 0), layer: 2).Add(new BoxCollider(new(0.2f, 1)));
        Tick(2);
        AssertHeard();
        wall.Enabled = false;
        // With the wall off the target is seen in three ticks running but reported once.
        Tick(3);
        AssertHeard("seen");
    }

    /// <summary>
    /// Builds a named object that writes "name met other" to Heard for each contact, and returns
    /// its collider for the test to change.
    /// </summary>
    private T Probe<T>(string name, T collider, Vector2 at, int layer)
        where T : Collider
    {
        SceneObject owner = Spawn(at, layer);
        owner.Name = name;
        owner.Add(new ContactProbe(other => Heard.Add($"{name} met {other.Object.Name}")));
        return owner.Add(collider);
    }
}

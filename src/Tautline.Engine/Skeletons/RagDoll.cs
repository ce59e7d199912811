/*
 * Lets physics swing the limbs of a skeleton while its start bone leads them. Apply builds a root
 * body and a jointed body for each limb it hangs, and gives the skeleton a copied pose as
 * Dangling. From then on BeforeStep drives the root body to the start bone and AfterStep writes
 * the limbs' swing into that pose, until Remove takes the bodies away and clears Dangling.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tautline.Engine.Skeletons;

/// <summary>
/// Turns the limbs of a skeleton into jointed bodies that dangle from its start bone, which stays pinned to the object.
/// </summary>
public sealed class RagDoll(Skeleton skeleton) : Component, ISimulated
{
    private const float LimbMass = 0.15f;
    private const float LimbDrag = 1.5f;

    private readonly List<(int Bone, Body Body, Body Parent, float Rotation)> limbs = [];
    private Body? root;
    private int rootBone;
    private float rootAngle;
    private float handedness;

    public string StartBone { get; set; } = "root";

    public int ColliderLayer { get; set; }

    /// <summary>Multiplies the radius of every limb.</summary>
    public float Thickness { get; set; } = 1;

    /// <summary>How many degrees a joint may turn either way.</summary>
    public float RotationLimit { get; set; } = 25;

    public float RootMass { get; set; } = 20;

    public bool IsApplied => root is not null;

    public void Apply()
    {
        // OnDisable is what clears the bodies away, so bodies made while the component is not live
        // would miss that clean-up.
        if (IsApplied || !IsLive)
            return;
        Rig rig = skeleton.Rig;
        BonePose[] pose = skeleton.CopyPose();
        rootBone = rig.BoneIndex(StartBone);
        Matrix3x2 rootPlace = skeleton.BoneToWorld(rootBone);
        rootAngle = MathF.Atan2(rootPlace.M12, rootPlace.M11);
        handedness = MathF.Sign(rootPlace.GetDeterminant());
        root = World.Current.Physics.Simulation.CreateBody(rootPlace.Translation.ToPhysics(), 0, BodyType.Dynamic);
        (root.Mass, root.Inertia) = (RootMass, RootMass);

        // Every body starts unturned, so a joint's angle is exactly how far its bone has swung since.
        var carriers = new Body[rig.Bones.Count];
        for (int i = 0; i < carriers.Length; i++)
        {
            // A bone without a limb passes on the body that carries its parent, so a limb further
            // down hangs from the nearest body above it. This needs parents to come before their
            // children in rig.Bones.
            Body parent = carriers[i] = rig.Bones[i].Parent < 0 ? root : carriers[rig.Bones[i].Parent];
            if (rig.Bones[i].Limb is not { } limb || i == rootBone)
                continue;
            carriers[i] = Hang(limb, skeleton.BoneToWorld(i), parent);
            limbs.Add((i, carriers[i], parent, pose[i].Rotation));
        }

        skeleton.Dangling = pose;
        World.Current.Physics.Add(this);
    }

    /// <summary>Gives the bones back to the animation. Harmless when they were never taken.</summary>
    public void Remove()
    {
        if (root is null)
            return;
        PhysicsWorld physics = World.Current.Physics;
        physics.Remove(this);
        foreach (var limb in limbs)
            physics.Simulation.Remove(limb.Body);
        physics.Simulation.Remove(root);
        limbs.Clear();
        root = null;
        skeleton.Dangling = null;
    }

    void ISimulated.BeforeStep(float seconds)
    {
        Matrix3x2 place = skeleton.BoneToWorld(rootBone);
        // The remainder picks the shorter way round: from 170 to -170 degrees the difference is
        // -340, which becomes a turn of 20.
        float turn = MathF.IEEERemainder(MathF.Atan2(place.M12, place.M11) - rootAngle - root!.Rotation, MathF.Tau);
        // Closes the whole gap in one step: 0.1 units in 0.02 seconds asks for a speed of 5.
        root.LinearVelocity = (place.Translation.ToPhysics() - root.Position) / seconds;
        root.AngularVelocity = turn / seconds;
    }

    void ISimulated.AfterStep()
    {
        // Handedness is -1 where the bone's space is flipped against the world, so the swing is
        // subtracted there: a rotation of 30 at the start and a swing of 10 give 20.
        foreach ((int bone, Body body, Body parent, float rotation) in limbs)
            skeleton.Dangling?[bone].Rotation = rotation + (handedness * float.RadiansToDegrees(body.Rotation - parent.Rotation));
    }

    /// <summary>
    /// Destroying a live component comes through here too, by way of Refresh, so its bodies do not
    /// outlive it.
    /// </summary>
    protected override void OnDisable() => Remove();

    private Body Hang(Limb limb, in Matrix3x2 place, Body parent)
    {
        PhysicsWorld physics = World.Current.Physics;
        Body body = physics.Simulation.CreateBody(place.Translation.ToPhysics(), 0, BodyType.Dynamic);
        float radius = Thickness * limb.Radius * new Vector2(place.M11, place.M12).Length();
        Shape.Capsule(Vector2.Zero, Vector2.TransformNormal(limb.To, place), radius).AttachTo(body, ColliderLayer, owner: null);
        // Has to come before the mass is overwritten, as it scales by new over old: a body of mass
        // 0.6 keeps a quarter of its inertia.
        body.Inertia *= LimbMass / body.Mass;
        body.Mass = LimbMass;
        body.LinearDamping = body.AngularDamping = LimbDrag;

        float limit = float.DegreesToRadians(RotationLimit);
        // The joint sits at the body's origin, which is the bone's own origin, so the limb turns
        // about its bone's start.
        physics.Simulation.Add(new RevoluteJoint(parent, body, body.Position, useWorldCoordinates: true)
        {
            LimitEnabled = true,
            LowerLimit = -limit,
            UpperLimit = limit,
        });
        return body;
    }
}

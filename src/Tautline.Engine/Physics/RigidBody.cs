/*
 * Keeps a dynamic body in the simulation for as long as the component is live and not frozen.
 * Around each step PhysicsWorld calls BeforeStep, which writes velocity and mass into the body,
 * and AfterStep, which reads the outcome back into the object. Velocities last in this component's
 * own properties, since Sync discards the body.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tautline.Engine.Physics;

/// <summary>Lets its object fall, fly and tumble. Only the object's solid colliders can stop it.</summary>
public sealed class RigidBody : Component, ISimulated
{
    private const float Mass = 1;

    private Vector2 lastPosition;
    private float lastAngle;

    /// <summary>A frozen body keeps still and costs nothing.</summary>
    public bool Frozen
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, AngularVelocity) = (Vector2.Zero, 0);
            Sync();
        }
    }

    public bool FreezeRotation { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The resistance to spin, for a mass of 1.</summary>
    public float Inertia { get; set; } = 0.2f;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    internal Body? Body { get; private set; }

    public void AddImpulse(Vector2 impulse) => Velocity += Frozen ? Vector2.Zero : impulse / Mass;

    /// <summary>
    /// An impulse of 0.02 against an inertia of 0.2 adds 0.1 radians a second, about 5.7 degrees.
    /// </summary>
    public void AddTorqueImpulse(float impulse) => AngularVelocity += Frozen ? 0 : float.RadiansToDegrees(impulse / Inertia);

    void ISimulated.BeforeStep(float seconds)
    {
        Body body = Body!;
        // Differs only when other code has moved the object since the last step.
        if (Position != lastPosition)
            body.Position = Position.ToPhysics();
        // Changing this makes the library recompute the mass, so mass and inertia are set after
        // it.
        if (body.FixedRotation != FreezeRotation)
            body.FixedRotation = FreezeRotation;
        (body.LocalCenter, body.Mass, body.Inertia) = (default, Mass, Inertia);
        // The body ignores the library's gravity, so it is added here, where GravityScale can act
        // on it.
        body.LinearVelocity = (Velocity + (PhysicsWorld.Gravity * GravityScale * seconds)).ToPhysics();
        body.AngularVelocity = FreezeRotation ? 0 : float.DegreesToRadians(AngularVelocity);
        lastAngle = body.Rotation;
    }

    void ISimulated.AfterStep()
    {
        Body body = Body!;
        Velocity = body.LinearVelocity.ToEngine();
        AngularVelocity = float.RadiansToDegrees(body.AngularVelocity);
        // The body starts at angle 0 whatever the object's rotation, so only this step's turn is
        // added. In a mirrored object the determinant is negative, and a turn of 10 becomes -10.
        Object.LocalRotation += float.RadiansToDegrees(body.Rotation - lastAngle) * MathF.Sign(Object.ToWorld.GetDeterminant());
        Position = lastPosition = body.Position.ToEngine();
    }

    protected override void OnEnable() => Sync();

    protected override void OnDisable() => Sync();

    private void Sync()
    {
        // Does nothing when the body already matches, so it may be called at any change. IsLive
        // must be up to date before OnEnable and OnDisable run.
        bool wanted = IsLive && !Frozen;
        if (wanted == Body is not null)
            return;
        PhysicsWorld physics = World.Current.Physics;
        if (wanted)
        {
            lastPosition = Position;
            Body = physics.Simulation.CreateBody(Position.ToPhysics(), 0, BodyType.Dynamic);
            (Body.IgnoreGravity, Body.SleepingAllowed) = (true, false);
            physics.Add(this);
        }
        else
        {
            physics.Remove(this);
            physics.Simulation.Remove(Body);
            Body = null;
        }
    }
}

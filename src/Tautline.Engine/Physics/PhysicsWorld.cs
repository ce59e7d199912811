/*
 * Runs one step of physics: rigid bodies move through the library's simulation, then triggers are
 * paired by plain geometry, then both objects of each new contact are told. Solid contacts come
 * from a callback during the simulation, trigger contacts from comparing this step's overlaps with
 * the last step's. Both wait in one queue, so components hear of them only after the simulation
 * and the pair scan are done.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Simulation = nkast.Aether.Physics2D.Dynamics.World;

namespace Tautline.Engine.Physics;

/// <summary>Something that the physics library moves.</summary>
internal interface ISimulated
{
    void BeforeStep(float seconds);

    void AfterStep();
}

/// <summary>
/// Steps the bodies that tumble and reports contacts. Triggers are plain geometry, so a level at rest costs the library nothing.
/// </summary>
internal sealed class PhysicsWorld
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private readonly List<ISimulated> simulated = [];
    private readonly List<(Collider A, Collider B, bool Solid)> contacts = [];
    private readonly List<(Collider Collider, int Layer, Bounds Bounds)> survey = new(256);
    private HashSet<long> overlaps = new(256);
    private HashSet<long> earlierOverlaps = new(256);
    private int lastId;

    public List<Collider> Colliders { get; } = [];

    /// <summary>
    /// Made on first use, so a world in which nothing is simulated never builds it.
    /// </summary>
    public Simulation Simulation => field ??= NewSimulation();

    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        return ++lastId;
    }

    public void Remove(Collider collider) => Colliders.Remove(collider);

    public void Add(ISimulated body) => simulated.Add(body);

    public void Remove(ISimulated body) => simulated.Remove(body);

    public void Step(float seconds, LayerMatrix layers)
    {
        if (seconds <= 0)
            return;
        if (simulated.Count > 0)
            Simulate(seconds);
        FindNewOverlaps(layers);
        foreach ((Collider a, Collider b, bool solid) in contacts)
        {
            // Both sides hear of a contact that was still good when its turn came.
            if (!a.IsLive || !b.IsLive)
                continue;
            Tell(a, b, solid);
            Tell(b, a, solid);
        }

        contacts.Clear();
    }

    private static void Tell(Collider own, Collider other, bool solid)
    {
        List<Component> components = own.Object.Components;
        // An index and a fresh Count let a handler add or remove components, which would make a
        // foreach throw.
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].IsLive)
                continue;
            if (solid)
                components[i].OnCollisionEnter(other);
            else
                components[i].OnTriggerEnter(other);
        }
    }

    private void Simulate(float seconds)
    {
        // Solids come first: attaching a fixture makes the library recompute the body's mass,
        // which BeforeStep then sets to its own value.
        foreach (Collider collider in Colliders)
            collider.SyncSolid();
        foreach (ISimulated body in simulated)
            body.BeforeStep(seconds);
        Simulation.Step(seconds);
        foreach (ISimulated body in simulated)
            body.AfterStep();
    }

    private void FindNewOverlaps(LayerMatrix layers)
    {
        (overlaps, earlierOverlaps) = (earlierOverlaps, overlaps);
        overlaps.Clear();
        survey.Clear();
        // Reading Bounds rebuilds the shape of any object that has moved, so the pairs are tested
        // where the simulation left them.
        foreach (Collider collider in Colliders)
            survey.Add((collider, collider.Object.Layer, collider.Bounds));

        var all = CollectionsMarshal.AsSpan(survey);
        for (int i = 0; i < all.Length; i++)
        {
            LayerMask touches = layers[all[i].Layer];
            for (int j = i + 1; j < all.Length; j++)
            {
                // Each pair comes up once, and one row of the matrix is enough because Allow fills
                // in both. The cheap checks spare most pairs the exact test.
                if (touches.Contains(all[j].Layer) && all[i].Bounds.Touches(all[j].Bounds))
                    Test(all[i].Collider, all[j].Collider);
            }
        }
    }

    private void Test(Collider a, Collider b)
    {
        // Two solids are left to the simulation; an object's own colliders never count as
        // touching.
        if (!(a.IsTrigger || b.IsTrigger) || a.Object == b.Object || !a.Overlaps(b))
            return;
        // Ids 3 and 5 give 3 * 2^32 + 5. Add appends colliders with rising ids, so a pair has the
        // same key in every step.
        long pair = ((long)a.Id << 32) | (uint)b.Id;
        overlaps.Add(pair);
        if (!earlierOverlaps.Contains(pair))
            contacts.Add((a, b, false));
    }

    private Simulation NewSimulation()
    {
        var simulation = new Simulation(Gravity.ToPhysics());
        simulation.ContactManager.BeginContact += QueueCollision;
        return simulation;
    }

    private bool QueueCollision(Contact contact)
    {
        // A capsule has three fixtures and may begin several contacts in one step; checking both
        // orders queues the pair once.
        if (contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b && !contacts.Contains((a, b, true))
            && !contacts.Contains((b, a, true)))
            contacts.Add((a, b, true));
        // True keeps the contact enabled, so the bodies do stop each other.
        return true;
    }
}

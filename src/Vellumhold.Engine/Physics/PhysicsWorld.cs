/*
 * Advances the bodies and colliders of a run and answers line casts and contact queries. Colliders
 * register by layer through Add and Remove; Step then passes their state to the solver, runs it,
 * reads the bodies back and tests the triggers. While it runs, the solver calls BeforeSolving,
 * which filters touches and records them in the tracker that GetContacts reads later. The table
 * layersMet decides which layers can collide or overlap, but casts go by their own mask.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Vellumhold.Engine;

/// <summary>
/// The physics of one run. The solver only keeps solids apart; triggers and casts are plain geometry. Handlers are
/// called after the step, so they may change anything.
/// </summary>
sealed class PhysicsWorld
{
    /// <summary>How far below a one-way surface the feet may be and still stand on it.</summary>
    const float ONE_WAY_DEPTH = 0.05f;

    /// <summary>What rises from a one-way surface faster than this is passing through it.</summary>
    const float ONE_WAY_RISING_SPEED = 1;

    /// <summary>
    /// The cosine of about 45 degrees: a touch whose normal leans farther from straight up is not
    /// held.
    /// </summary>
    const float ONE_WAY_MINIMUM_NORMAL_Y = 0.7f;

    /// <summary>
    /// Has no gravity of its own, because RigidBody.Accelerate applies it with each body's scale
    /// and drag.
    /// </summary>
    readonly World world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    readonly List<Collider>[] collidersByLayer = ListForEachLayer();
    readonly List<Collider>[] triggersByLayer = ListForEachLayer();
    readonly LayerMask[] layersMet = new LayerMask[LayerMask.LAYER_COUNT];
    readonly PairTracker contacts = new(Hook.ContactEnter, Hook.ContactStay, Hook.ContactExit);
    readonly PairTracker overlaps = new(Hook.TriggerEnter, Hook.TriggerStay, Hook.TriggerExit);

    public PhysicsWorld()
    {
        world.ContactManager.PreSolve = BeforeSolving;
        world.ContactManager.PostSolve = (contact, _) => AfterSolving(contact);
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);
    public List<RigidBody> Bodies { get; } = [];

    /// <summary>
    /// Writes both directions, since FindOverlaps relies on the table being symmetric. A Solid
    /// copies its layer's mask when it is made, so a later call reaches only solids created after
    /// it.
    /// </summary>
    public void LetMeet(int layer, LayerMask others)
    {
        layersMet[layer] |= others;
        foreach (var other in others)
            layersMet[other] |= LayerMask.Of(layer);
    }

    public void Add(Collider collider) => collidersByLayer[collider.Layer].Add(collider);

    /// <summary>
    /// Takes the solid out of the solver as well, or an disabled collider would go on blocking
    /// bodies.
    /// </summary>
    public void Remove(Collider collider)
    {
        collidersByLayer[collider.Layer].Remove(collider);
        collider.Solid?.Remove();
    }

    public void Step(float delta)
    {
        // Must come before the colliders are written out, which copies each body's new velocity
        // into the solver.
        foreach (var body in Bodies)
            body.Accelerate(Gravity, delta);
        SortOutColliders();

        // Must come before the solver runs, because BeforeSolving adds this step's touches during
        // world.Step.
        contacts.BeginStep();
        world.Step(delta);

        // Carriers first: moving one drags its children along, and a rider's own result must have the last word.
        AdvanceBodies(delta, kinematic: true);
        AdvanceBodies(delta, kinematic: false);

        // Triggers are tested where the bodies have ended up. Reports wait until the loops over
        // bodies and colliders are done, since handlers may add or remove entries in those lists.
        FindOverlaps();
        contacts.Report();
        overlaps.Report();
    }

    public RayHit? Linecast(Vector2 start, Vector2 end, LayerMask mask)
    {
        var (way, reach) = (end - start, Bounds.Between(start, end));
        var nearest = float.MaxValue;
        RayHit? hit = null;
        foreach (var layer in mask)
        {
            foreach (var collider in collidersByLayer[layer])
            {
                // The box test cheaply rejects colliders far from the line. On equal fractions the
                // collider found first is kept.
                if (collider.Bounds.Intersects(reach)
                    && collider.Cast(start, way, out var fraction, out var normal)
                    && fraction < nearest)
                {
                    (nearest, hit) = (fraction, new RayHit(collider, start + way * fraction, normal));
                }
            }
        }

        return hit;
    }

    public int GetContacts(Collider collider, Span<Contact> found)
    {
        var count = 0;
        foreach (var (a, b, _) in contacts.Pairs)
        {
            var other = a == collider ? b : b == collider ? a : null;
            // Colliders whose solid has been removed since the step are skipped, as they have no
            // velocity to compare. Touches beyond the length of the span are dropped.
            if (other?.Solid != null && collider.Solid != null && count < found.Length)
                found[count++] = new Contact(other, other.Solid.Velocity - collider.Solid.Velocity);
        }

        return count;
    }

    static List<Collider>[] ListForEachLayer() =>
        [.. Enumerable.Range(0, LayerMask.LAYER_COUNT).Select(_ => new List<Collider>())];

    /// <summary>Brings the solver up to date with the solids, and lists the triggers for the overlap pass.</summary>
    void SortOutColliders()
    {
        for (var layer = 0; layer < LayerMask.LAYER_COUNT; layer++)
        {
            triggersByLayer[layer].Clear();
            foreach (var collider in collidersByLayer[layer])
            {
                if (collider.IsTrigger)
                    triggersByLayer[layer].Add(collider);
                else
                    WriteOut(collider);
            }
        }
    }

    void WriteOut(Collider collider)
    {
        // Removing the outdated solid also clears collider.Solid, so the next line builds a new
        // one from the current shape.
        if (collider.Solid is { IsOutdated: true } outdated)
            outdated.Remove();
        (collider.Solid ??= new Solid(world, collider, layersMet[collider.Layer])).WriteOut();
    }

    void AdvanceBodies(float delta, bool kinematic)
    {
        foreach (var body in Bodies)
        {
            if (body.IsKinematic == kinematic)
                body.Advance(delta);
        }
    }

    void BeforeSolving(SolverContact contact, ref Manifold oldManifold)
    {
        if (contact.Manifold.PointCount == 0)
            return;

        var (a, b) = ((Solid)contact.FixtureA.Body.Tag, (Solid)contact.FixtureB.Body.Tag);
        contact.GetWorldManifold(out var normal, out _);
        // The solver's normal points from A to B, so its sign is flipped when B is the surface. A
        // disabled contact pushes nothing and, through the return below, is not recorded either.
        contact.Enabled = !a.Collider.Ignores(b.Collider)
            && (!a.Collider.IsOneWay || HoldsUp(contact.FixtureA, b, normal.Y))
            && (!b.Collider.IsOneWay || HoldsUp(contact.FixtureB, a, -normal.Y));
        if (!contact.Enabled)
            return;

        // Set for each contact because materials belong to the rigid bodies and may change at any
        // time. The bouncier of the two surfaces decides the rebound.
        contact.Friction = MathF.Sqrt(a.Material.Friction * b.Material.Friction);
        contact.Restitution = MathF.Max(a.Material.Bounciness, b.Material.Bounciness);
        // Taken before the solver resolves the touch, so it is the speed of the impact. The
        // tracker keeps the first entry of a pair, and later calls in the same step do not
        // overwrite it.
        contacts.Add(a.Collider, b.Collider, b.Velocity - a.Velocity);
    }

    static void AfterSolving(SolverContact contact)
    {
        ((Solid)contact.FixtureA.Body.Tag).SkipSweepsIfStill();
        ((Solid)contact.FixtureB.Body.Tag).SkipSweepsIfStill();
    }

    /// <summary>Judges by where the two were before the step, which is where their components still are.</summary>
    static bool HoldsUp(Fixture surface, Solid rider, float normalY)
    {
        var carrier = (Solid)surface.Body.Tag;
        // An edge is judged by its own height, its vertices being relative to the figure's centre;
        // other shapes go by the top of the collider's bounds.
        var top = surface.Shape is nkast.Aether.Physics2D.Collision.Shapes.EdgeShape edge
            ? carrier.Collider.Figure.Center.Y + edge.Vertex1.Y
            : carrier.Collider.Bounds.Max.Y;
        // With the top at 2, feet at 1.96 are held and feet at 1.9 pass through. Speed is relative
        // to the carrier, so a rider on a rising platform does not count as rising.
        return normalY > ONE_WAY_MINIMUM_NORMAL_Y
            && rider.Collider.Bounds.Min.Y >= top - ONE_WAY_DEPTH
            && rider.Velocity.Y - carrier.Velocity.Y < ONE_WAY_RISING_SPEED;
    }

    void FindOverlaps()
    {
        overlaps.BeginStep();
        for (var layer = 0; layer < LayerMask.LAYER_COUNT; layer++)
        {
            foreach (var otherLayer in layersMet[layer])
            {
                // As the table is symmetric, taking only layers from this one upwards visits each
                // pair of layers once. Pairs without a trigger have nothing to report.
                if (otherLayer >= layer && triggersByLayer[layer].Count + triggersByLayer[otherLayer].Count > 0)
                    FindOverlaps(layer, otherLayer);
            }
        }
    }

    void FindOverlaps(int layer, int otherLayer)
    {
        foreach (var a in collidersByLayer[layer])
        {
            var bounds = a.Bounds;
            // A trigger is tested against everything in the other layer, a solid only against
            // triggers. Within one layer a pair turns up twice, and the tracker's key, which
            // ignores order, keeps one.
            foreach (var b in a.IsTrigger ? collidersByLayer[otherLayer] : triggersByLayer[otherLayer])
            {
                if (bounds.Intersects(b.Bounds) && Overlap(a, b))
                    overlaps.Add(a, b);
            }
        }
    }

    /// <summary>
    /// Colliders of one object never overlap each other, which also rules out a collider meeting
    /// itself. A tilemap is the one asked, whichever side it is on, so that its own Overlaps is
    /// used rather than its Figure.
    /// </summary>
    static bool Overlap(Collider a, Collider b) =>
        a.SceneObject != b.SceneObject
        && !a.Ignores(b)
        && (b is TilemapCollider ? b.Overlaps(a.Figure) : a.Overlaps(b.Figure));
}

using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Vellumhold.Engine;

/// <summary>A solid collider as the rigid-body solver knows it. The components stay the masters of all state.</summary>
sealed class Solid
{
    readonly World world;
    readonly Body body;
    readonly LayerMask layersMet;
    readonly int shapeVersion;
    Vector2 knownCenter;

    public Solid(World world, Collider collider, LayerMask layersMet)
    {
        (this.world, Collider, this.layersMet, shapeVersion) = (world, collider, layersMet, collider.ShapeVersion);
        if (collider.SceneObject.Find<RigidBody>() is { Solid: null } unshaped && collider == FirstSolidOf(collider))
            (RigidBody, unshaped.Solid) = (unshaped, this);

        knownCenter = collider.Figure.Center;
        var type = RigidBody == null ? BodyType.Static : RigidBody.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        body = world.CreateBody(ToSolver(knownCenter), 0, type);
        body.Tag = this;
        body.FixedRotation = true;
        body.SleepingAllowed = false;
        body.IsBullet = RigidBody?.IsFast ?? false;
        collider.AddShapes(this);
        if (type == BodyType.Dynamic)
            body.Mass = RigidBody!.Mass;
    }

    public Collider Collider { get; }
    public RigidBody? RigidBody { get; }
    public PhysicsMaterial Material => RigidBody?.Material ?? PhysicsMaterial.Default;
    public bool IsOutdated => shapeVersion != Collider.ShapeVersion;

    /// <summary>The velocity inside the solver, which during a step is ahead of the rigid body's.</summary>
    public Vector2 Velocity => FromSolver(body.LinearVelocity);

    public static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);

    public void AddPolygon(ReadOnlySpan<Vector2> corners)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
            vertices.Add(ToSolver(corner));
        Add(new PolygonShape(vertices, density: 1));
    }

    public void AddCircle(float radius) => Add(new CircleShape(radius, density: 1));

    public void AddEdge(Vector2 start, Vector2 end, Vector2? before = null, Vector2? after = null) =>
        Add(new EdgeShape(ToSolver(start), ToSolver(end))
        {
            HasVertex0 = before != null,
            Vertex0 = ToSolver(before ?? start),
            HasVertex3 = after != null,
            Vertex3 = ToSolver(after ?? end),
        });

    /// <summary>Tells the solver what the game has changed since the last step.</summary>
    public void WriteOut()
    {
        var center = Collider.Figure.Center;
        if (center != knownCenter)
            body.Position = ToSolver(knownCenter = center);
        if (RigidBody != null)
            body.LinearVelocity = ToSolver(RigidBody.Velocity);
    }

    /// <summary>
    /// Having moved a body, the solver sweeps it against everything fixed nearby, and allocates for each sweep. A body
    /// that has not moved is spared that; the next step enables its contacts again.
    /// </summary>
    public void SkipSweepsIfStill()
    {
        if (body.BodyType != BodyType.Dynamic || !FromSolver(body.Position).IsAt(knownCenter))
            return;
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
        {
            if (edge.Other.BodyType == BodyType.Static)
                edge.Contact.Enabled = false;
        }
    }

    /// <summary>Moves the object to where the step has left the body.</summary>
    public void ReadBack()
    {
        var transform = Collider.Transform;
        transform.Position = FromSolver(body.Position) - (Collider.Offset * transform.Scale).RotatedBy(transform.Right);
        knownCenter = Collider.Figure.Center;
        RigidBody!.Velocity = Velocity;
    }

    /// <summary>Leaves the solver. A collider that is still solid gets a new stand-in at the next step.</summary>
    public void Remove()
    {
        world.Remove(body);
        Collider.Solid = null;
        RigidBody?.Solid = null;
    }

    static Collider FirstSolidOf(Collider sibling) =>
        sibling.SceneObject.FindAll<Collider>().First(static collider => !collider.IsTrigger);

    static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    void Add(Shape shape)
    {
        var fixture = body.CreateFixture(shape);
        fixture.CollisionCategories = (Category)LayerMask.Of(Collider.Layer).Bits;
        fixture.CollidesWith = (Category)layersMet.Bits;
    }
}

namespace Vellumhold.Engine;

/// <summary>
/// Moves its object by a velocity. The object's first solid collider gives it its shape, which never turns; with none
/// enabled it flies through everything.
/// </summary>
public sealed class RigidBody : Component
{
    Vector2? destination;
    bool isHeadingForDestination;

    /// <summary>A kinematic body pushes others, and is moved neither by them nor by gravity.</summary>
    public bool IsKinematic { get; init; }

    /// <summary>Sweeps against other moving bodies too, so that a long fall does not sink into one.</summary>
    public bool IsFast { get; init; }

    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The solid that moves the body, while its collider is enabled.</summary>
    internal Solid? Solid { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Applies a force for the length of one physics step at normal speed.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Time.TICK);

    /// <summary>
    /// Takes a kinematic body to <paramref name="position"/> during the next step, carrying its riders.
    /// </summary>
    public void MovePosition(Vector2 position) => destination = position;

    /// <summary>The take-off speed with which this body rises by <paramref name="height"/>.</summary>
    public float SpeedToRise(float height) => MathF.Sqrt(height * 2 * Physics.Gravity.Length() * GravityScale);

    internal void Accelerate(Vector2 gravity, float delta)
    {
        if (!IsKinematic)
            Velocity = (Velocity + gravity * (GravityScale * delta)) / (1 + Drag * delta);
        else if (destination != null || isHeadingForDestination)
            Velocity = ((destination ?? Position) - Position) / delta;
        (isHeadingForDestination, destination) = (destination != null, null);
    }

    internal void Advance(float delta)
    {
        if (Solid != null)
            Solid.ReadBack();
        else if (Velocity != Vector2.Zero)
            Position += Velocity * delta;
        if (AngularVelocity != 0)
            Transform.Rotate(AngularVelocity * delta);
    }

    protected override void OnEnable() => Run.Current.Physics.Bodies.Add(this);

    protected override void OnDisable() => Run.Current.Physics.Bodies.Remove(this);
}

namespace Vellumhold;

/// <summary>Makes a body lighter under water, and slows it as it sinks.</summary>
public sealed class WaterInteractable : Component, IPhysicsStep
{
    const float GRAVITY_SCALE_NORMAL = 3;
    const float GRAVITY_SCALE_UNDERWATER = 2;
    const float DRAG_UNDERWATER = 5;

    public required RigidBody rigidbody2D;

    bool isUnderwater;

    public bool IsUnderwater
    {
        get => isUnderwater;
        set
        {
            isUnderwater = value;
            rigidbody2D.GravityScale = value ? GRAVITY_SCALE_UNDERWATER : GRAVITY_SCALE_NORMAL;
        }
    }

    public bool IsMovingDown => rigidbody2D.Velocity.Y < 0;

    public void OnPhysicsStep() => rigidbody2D.Drag = isUnderwater && IsMovingDown ? DRAG_UNDERWATER : 0;

    protected override void OnEnable()
    {
        isUnderwater = false;
        rigidbody2D.GravityScale = GRAVITY_SCALE_NORMAL;
        rigidbody2D.Drag = 0;
    }
}

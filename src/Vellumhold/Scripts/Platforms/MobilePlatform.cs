namespace Vellumhold;

/// <summary>A platform that moves. The player walks and jumps with the velocity of the one touched last.</summary>
public abstract class MobilePlatform : Platform, IPhysicsStep
{
    static readonly PerRun<List<MobilePlatform>> mobilePlatformsPlayerIsColliding = new(() => []);

    public required PhysicsMaterial frictionMaterial;
    public required PhysicsMaterial slipperyMaterial;

    protected RigidBody rigidbody2D = null!;

    public static bool PlayerIsOnMobilePlatform => mobilePlatformsPlayerIsColliding.Value.Count > 0;

    public static MobilePlatform? LastMobilePlatform => mobilePlatformsPlayerIsColliding.Value.LastOrDefault();

    public virtual Vector2 Velocity => Vector2.Zero;

    public bool GoingLeft => Velocity.X < -MainConstants.SMALL_VALUE;
    public bool GoingRight => Velocity.X > MainConstants.SMALL_VALUE;
    public bool GoingUp => Velocity.Y > MainConstants.SMALL_VALUE;
    public bool GoingDown => Velocity.Y < -MainConstants.SMALL_VALUE;

    bool IsCarryingPlayer => mobilePlatformsPlayerIsColliding.Value.Contains(this);

    public static void ClearMobilePlatformsPlayerIsColliding() => mobilePlatformsPlayerIsColliding.Value.Clear();

    // The grip is chosen before the step: chosen after it, the player would slip for a step whenever it stops walking.
    public virtual void OnPhysicsStep() => rigidbody2D.Material =
        IsCarryingPlayer && InputManager.HorizontalInput != 0 ? slipperyMaterial : frictionMaterial;

    protected override void OnCreate() => rigidbody2D = Get<RigidBody>();

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Has<Player>() && !IsCarryingPlayer)
            mobilePlatformsPlayerIsColliding.Value.Add(this);
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Other.Has<Player>())
            mobilePlatformsPlayerIsColliding.Value.Remove(this);
    }
}

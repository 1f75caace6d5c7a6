/*
 * Moves the player sideways and senses what it touches. Each frame the checkers, placed once at
 * the edges of the collider, are the starting points of short lines that look for ground below and
 * walls beside. The results are kept in isGrounded and isPushing, which the jumping code and the
 * animator read later. In each physics step Walk writes the horizontal velocity, and the material
 * and the vertical limit follow from the current state.
 */
using static Vellumhold.MainConstants;

namespace Vellumhold;

// Walking, and feeling for the ground and for walls.
public sealed partial class Player
{
    const float HORIZONTAL_SPEED = 4;
    const float SLOWDOWN_FACTOR_UNDERWATER = 0.6666666f;
    const float MAX_VERTICAL_SPEED = 40;
    const float GROUND_CHECKER_LINES_HEIGHT = 0.08f;
    const float PUSH_CHECKER_LINES_WIDTH = 0.14f;
    const float DISTANCE_TO_FEET = 0.5f;

    public required LayerMask groundLayer;
    public required Transform leftGroundChecker;
    public required Transform rightGroundChecker;
    public required Transform leftPushChecker;
    public required Transform rightPushChecker;
    public required PhysicsMaterial slipperyMaterial;
    public required PhysicsMaterial frictionMaterial;

    bool isGrounded;
    bool isPushing;

    public bool IsPlayerGrounded => isGrounded;
    public bool IsOnPlatform => Platform.PlayerIsOnPlatform;
    public bool IsOnMobilePlatform => MobilePlatform.PlayerIsOnMobilePlatform;
    public MobilePlatform? LastMobilePlatform => MobilePlatform.LastMobilePlatform;
    public Vector2 FeetPosition => Position - new Vector2(0, DISTANCE_TO_FEET);

    public Vector2 Velocity => rigidBody2D.Velocity;
    public bool GoingLeft => Velocity.X < -SMALL_VALUE;
    public bool GoingRight => Velocity.X > SMALL_VALUE;
    public bool GoingUp => Velocity.Y > SMALL_VALUE;
    public bool GoingDown => Velocity.Y < -SMALL_VALUE;
    /// <summary>
    /// The comparisons are strict, so a speed of exactly SMALL_VALUE counts neither as idle nor as
    /// going anywhere.
    /// </summary>
    public bool IdleHorizontally => MathF.Abs(Velocity.X) < SMALL_VALUE;
    public bool IdleVertically => MathF.Abs(Velocity.Y) < SMALL_VALUE;

    /// <summary>The velocity going into the latest physics step, before anything could stop it.</summary>
    public Vector2 PreviousVelocity { get; private set; }

    public bool WasGoingLeft => PreviousVelocity.X < -SMALL_VALUE;
    public bool WasGoingRight => PreviousVelocity.X > SMALL_VALUE;
    public bool WasGoingUp => PreviousVelocity.Y > SMALL_VALUE;
    public bool WasGoingDown => PreviousVelocity.Y < -SMALL_VALUE;
    public bool WasIdleHorizontally => MathF.Abs(PreviousVelocity.X) < SMALL_VALUE;
    public bool WasIdleVertically => MathF.Abs(PreviousVelocity.Y) < SMALL_VALUE;

    public void Stop() => rigidBody2D.Velocity = Vector2.Zero;

    /// <summary>
    /// Puts the ground checkers at the lower corners of the box and the push checkers halfway up
    /// its sides. It reads the bounds, so the collider must have its final offset by then.
    /// </summary>
    void PlaceCheckers()
    {
        var box = boxCollider2D.Bounds;
        leftGroundChecker.Position = box.Min;
        rightGroundChecker.Position = box.Min with { X = box.Max.X };
        leftPushChecker.Position = box.Center with { X = box.Min.X };
        rightPushChecker.Position = box.Center with { X = box.Max.X };
    }

    bool IsGrounded()
    {
        // Platforms report contact through their own lists, so no line is needed for them.
        if (IsOnPlatform || IsOnMobilePlatform)
            return true;

        var (left, right) = (leftGroundChecker.Position, rightGroundChecker.Position);
        var down = new Vector2(0, -GROUND_CHECKER_LINES_HEIGHT);
        // Two upright lines run from 0.04 above each lower corner to 0.08 below it. The third
        // joins their lower ends and finds ground too narrow to lie under either corner.
        return MeetsGround(left - down / 2, left + down)
            || MeetsGround(right - down / 2, right + down)
            || MeetsGround(left + down, right + down);
    }

    bool IsPushing()
    {
        // Relies on isGrounded from this same frame, so IsGrounded has to run first.
        if (horizontalInput == 0 || !isGrounded)
            return false;

        var side = (horizontalInput < 0 ? leftPushChecker : rightPushChecker).Position;
        // The sign of the input aims the line: -1 reaches 0.14 to the left, 1 as far to the right.
        return MeetsGround(side, side + new Vector2(horizontalInput * PUSH_CHECKER_LINES_WIDTH, 0));
    }

    bool MeetsGround(Vector2 start, Vector2 end) => Physics.Linecast(start, end, groundLayer) != null;

    void Flip()
    {
        // Without input the sprite keeps facing the way it last went, which is also the way
        // fireballs fly.
        if (ObeysInput && horizontalInput != 0)
            spriteRenderer.FlipX = horizontalInput < 0;
    }

    void ClampPosition()
    {
        // A dead player has to fall out of the map, and a winner has to walk out of it.
        if (IsDead || WinDungeon)
            return;

        var cells = DungeonController.Instance!.foreground.CellBounds;
        // Keeps the player one cell away from the left and right edges of the foreground.
        var clamped = Position.ClampedTo((cells.Min + Cell.Right).Corner, (cells.Max + Cell.Left).Corner);
        if (clamped != Position)
            Position = clamped;
    }

    void Walk()
    {
        if (!ObeysInput)
            return;

        var speed = horizontalInput * HORIZONTAL_SPEED;
        // Only a platform going the same way adds its speed, so that the player can outrun it: at
        // 2 to the right, walking right gives 4 + 2 = 6, while walking left stays at -4.
        if (LastMobilePlatform is { } platform
            && ((horizontalInput < 0 && platform.GoingLeft) || (horizontalInput > 0 && platform.GoingRight)))
        {
            speed += platform.Velocity.X;
        }

        // Slows the sum, the platform's share included: 4 becomes about 2.67.
        if (IsUnderwater)
            speed *= SLOWDOWN_FACTOR_UNDERWATER;
        // Y is left to gravity and jumps. With no input X becomes 0, so the player stops at once
        // instead of sliding.
        rigidBody2D.Velocity = Velocity with { X = speed };
    }

    // Friction is what carries a standing player along with a moving platform; anywhere else it would stick to walls.
    void UpdateRigidbodyProperties() =>
        rigidBody2D.Material = IsOnMobilePlatform && horizontalInput == 0 ? frictionMaterial : slipperyMaterial;

    /// <summary>
    /// Limits rising and falling alike to 40.
    /// </summary>
    void ClampRigidbodyVerticalVelocity() =>
        rigidBody2D.Velocity = Velocity with { Y = Math.Clamp(Velocity.Y, -MAX_VERTICAL_SPEED, MAX_VERTICAL_SPEED) };
}

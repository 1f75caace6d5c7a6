/*
 * Turns button presses into jumps and falls into landing effects. JumpByInput runs once a frame
 * and decides by two countdowns, a jump count and a minimum rest, then calls Jump, which springs
 * use directly. Land runs in each physics step and remembers the falling speed, because by the
 * time the ground is noticed the velocity may already be zero.
 */
namespace Vellumhold;

// Jumping and landing.
public sealed partial class Player
{
    const float JUMP_HEIGHT = 2;
    const float JUMP_OFFSET = 0.5f;
    const float COYOTE_TIME = 0.1f;
    const float JUMP_BUFFER_TIME = 0.2f;
    /// <summary>
    /// Has to stay longer than COYOTE_TIME. After the second jump the coyote time runs out in 0.1
    /// s, before the rest of 0.2 s ends, and that prevents a third jump in the air.
    /// </summary>
    const float JUMP_MINIMUM_DELTA = 0.2f;
    const int MAXIMUM_JUMP_COUNT = 2;
    const float JUMP_MARKER_LIFETIME = 5;
    const float HEAVY_LANDING_SPEED = -20;
    const float MEDIUM_LANDING_SPEED = -15;
    const int PARTICLES_COUNT_TO_INSTANTIATE_IN_MEDIUM_OR_HEAVY_LANDING = 40;
    const int PARTICLES_COUNT_TO_INSTANTIATE_IN_SOFT_LANDING_AND_JUMPS = 2;

    /// <summary>A designer's aid: leaves a marker for a while wherever a jump starts.</summary>
    public bool instantiateJumpMarker;

    public required Template jumpMarker;

    /// <summary>The latest downward velocity, or 1 if the player has risen since.</summary>
    float landingSpeed;

    float coyoteTimeCounter;
    float jumpBufferCounter;
    double lastJumpTime;
    int jumpCount;

    public bool WasGroundedInPreviousFrame { get; private set; } = true;

    bool HasRestedSinceLastJump => Time.Since(lastJumpTime) >= JUMP_MINIMUM_DELTA;

    /// <summary>Throws the player up by <paramref name="height"/> and a half, unless it has only just jumped.</summary>
    /// <param name="incrementJumpCount">False for a bounce, which leaves exactly one jump in the air.</param>
    public void Jump(bool incrementJumpCount, float height)
    {
        if (!HasRestedSinceLastJump)
            return;

        // The impulse adds to the velocity, so a fall or an earlier rise would change the height
        // of the jump.
        Stop();
        // A rising platform passes its speed on. A sinking one takes nothing away.
        var lift = LastMobilePlatform is { GoingUp: true } platform ? platform.Velocity.Y : 0;
        rigidBody2D.AddImpulse(new Vector2(0, GetJumpForce(height) + lift));
        // Uses up the button press, so that one press cannot cause two jumps.
        jumpBufferCounter = 0;
        jumpCount = incrementJumpCount ? jumpCount + 1 : 1;
        lastJumpTime = Time.Now;

        if (instantiateJumpMarker)
            jumpMarker.Instantiate(Position).DestroyAfter(JUMP_MARKER_LIFETIME);
    }

    /// <summary>
    /// The offset is added to each height: 2 asks for a rise of 2.5, and a spring's 8 for 8.5.
    /// </summary>
    public float GetJumpForce(float jumpHeight) => rigidBody2D.SpeedToRise(jumpHeight + JUMP_OFFSET);

    void JumpByInput()
    {
        // The rest is needed because the ground checkers can still touch the ground just after
        // take-off, which would give the jump back.
        if (isGrounded && HasRestedSinceLastJump)
            jumpCount = 0;
        if (!ObeysInput)
            return;

        // While a jump is left the coyote time never runs out, which is the double jump.
        coyoteTimeCounter = isGrounded || jumpCount < MAXIMUM_JUMP_COUNT ? COYOTE_TIME : coyoteTimeCounter - Time.Delta;
        // A press stays valid for 0.2 s, so one made shortly before landing still counts.
        jumpBufferCounter =
            InputManager.JumpButtonWasPressedThisFrame ? JUMP_BUFFER_TIME : jumpBufferCounter - Time.Delta;
        if (coyoteTimeCounter <= 0 || jumpBufferCounter <= 0 || !HasRestedSinceLastJump)
            return;

        Jump(incrementJumpCount: true, JUMP_HEIGHT);
        SoundManager.PlaySoundEffect(SoundEffects.PLAYER_JUMPING, randomRate: true);
        if (!IsUnderwater)
            RaiseDust(PARTICLES_COUNT_TO_INSTANTIATE_IN_SOFT_LANDING_AND_JUMPS);
    }

    void Land()
    {
        if (IsDead || SceneLoadingManager.IsLoadingScene)
            return;

        // The order matters: the fall is noted first, then the landing is shown, and only then may
        // a rise overwrite the speed. A bounce within the same step thus still shows its landing.
        if (GoingDown)
            landingSpeed = Velocity.Y;
        if (!WasGroundedInPreviousFrame && isGrounded && !IsUnderwater)
            ShowLanding();
        if (GoingUp)
            landingSpeed = 1;
        WasGroundedInPreviousFrame = isGrounded;
    }

    void ShowLanding()
    {
        // A speed of -20 is heavy, -17 medium and -15 exactly soft. The 1 left by a rise matches
        // no branch, so stepping up onto ground raises no dust.
        if (landingSpeed <= HEAVY_LANDING_SPEED)
        {
            SoundManager.PlaySoundEffect(SoundEffects.PLAYER_HEAVY_LANDING);
            GameplayCamera.ShakeOnImpact();
            RaiseDust(PARTICLES_COUNT_TO_INSTANTIATE_IN_MEDIUM_OR_HEAVY_LANDING);
        }
        else if (landingSpeed < MEDIUM_LANDING_SPEED)
        {
            SoundManager.PlaySoundEffect(SoundEffects.PLAYER_MEDIUM_LANDING);
            RaiseDust(PARTICLES_COUNT_TO_INSTANTIATE_IN_MEDIUM_OR_HEAVY_LANDING);
        }
        else if (landingSpeed <= 0)
        {
            RaiseDust(PARTICLES_COUNT_TO_INSTANTIATE_IN_SOFT_LANDING_AND_JUMPS);
        }
    }

    void RaiseDust(int count) => ParticlesManager.InstantiateGroundParticles(FeetPosition, count);
}

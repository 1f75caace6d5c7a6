/*
 * Ties the player's parts together and sets the order in which they run. OnUpdate reads the input
 * and senses the surroundings, then lets the player jump, shoot and turn. OnPhysicsStep applies
 * the walking speed, handles landings and hands the resulting state to the animator. Both work on
 * shared fields such as horizontalInput and isGrounded, which the frame writes and the physics
 * step reads. StartUp has to fetch the components before either can use them.
 */
namespace Vellumhold;

/// <summary>The hero: its parts and its frame. Movement, jumps, shots and health have files of their own.</summary>
public sealed partial class Player : Manager<Player>, IUpdate, IPhysicsStep
{
    const float ANIMATOR_SPEED_UNDERWATER = 0.5f;
    const int CONTACTS_BUFFER_SIZE = 8;

    public required PlayerMouth mouth;
    public required WaterInteractable waterInteractable;

    /// <summary>
    /// Filled anew in each physics step to avoid allocating. Entries past the returned count are
    /// left over from earlier steps.
    /// </summary>
    readonly Contact[] contacts = new Contact[CONTACTS_BUFFER_SIZE];
    Animator animator = null!;
    BoxCollider boxCollider2D = null!;
    RigidBody rigidBody2D = null!;
    SpriteRenderer spriteRenderer = null!;
    float horizontalInput;

    public bool CanMove { get; set; } = true;
    public bool HasKey { get; set; }
    public bool IsShooting { get; set; }
    public PlayerMouth Mouth => mouth;
    public BoxCollider BoxCollider2D => boxCollider2D;

    /// <summary>True while facing left.</summary>
    public bool SpriteRendererFlipX => spriteRenderer.FlipX;

    public bool IsUnderwater
    {
        get => waterInteractable.IsUnderwater;
        set => waterInteractable.IsUnderwater = value;
    }

    /// <summary>
    /// Gates walking, turning, jumping and shooting. The input itself is still read while this is
    /// false, so isPushing and the animator go on seeing it.
    /// </summary>
    bool ObeysInput => CanMove && !IsDead && !WinDungeon && !SceneLoadingManager.IsLoadingScene;

    public void OnUpdate()
    {
        horizontalInput = InputManager.HorizontalInput;
        // Needs to come before IsPushing and JumpByInput, which both use the result.
        isGrounded = IsGrounded();
        isPushing = IsPushing();
        JumpByInput();
        ShootFireball();
        Flip();
        ClampPosition();
    }

    public void OnPhysicsStep()
    {
        animator.Set("IsPushing", isPushing);
        Walk();
        // Taken after Walk, so it includes this step's walking speed, and before contacts can
        // change it. Springs judge a fall by it.
        PreviousVelocity = Velocity;
        Land();
        UpdateRigidbodyProperties();
        // Follows Land, which therefore sees the speed before it is limited.
        ClampRigidbodyVerticalVelocity();
        UpdateAnimatorParameters();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Checkpoint.AddSavedObject(this);
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Checkpoint.RemoveSavedObject(this);
    }

    IEnumerator<Wait> StartUp()
    {
        Physics.Gravity = PhysicsManager.GRAVITY;
        animator = Get<Animator>();
        boxCollider2D = Get<BoxCollider>();
        rigidBody2D = Get<RigidBody>();
        spriteRenderer = Get<SpriteRenderer>();
        // With the box centred, turning the sprite is enough when the player changes direction.
        // This must precede PlaceCheckers, which reads the bounds.
        boxCollider2D.Offset = boxCollider2D.Offset with { X = 0 };
        PlaceCheckers();
        GameplayButtons.UpdateHealth();
        // Set only now that the components and the checkers are in place.
        IsReady = true;

        if (GameManager.GameMode == GameMode.Speedrun)
        {
            // The HUD outlives a restart, and its clock would run on through the wait.
            SpeedRunTimer.Pause();
            SpeedRunTimer.Show();
            yield return Wait.Until(() => !SceneLoadingManager.IsLoadingScene);
            // The clock starts with the first input of a living player. If the player dies before
            // that, the wait simply goes on after a revival.
            yield return Wait.Until(() => InputManager.HasInput && !IsDead);
            SpeedRunTimer.Play();
        }

        // In a speedrun this is reached only after that first input, in other modes straight away.
        FirebaseManager.InstantiatePlayerDeathPositionMarks();
        FirebaseManager.InstantiatePlayerDamagePositionMarks();
    }

    void UpdateAnimatorParameters()
    {
        var (isMovingDuringCollision, isMovingVerticallyDuringCollision) = (false, false);
        // Looks only at the contacts of this step. With none, both flags stay false.
        foreach (var contact in contacts.AsSpan(0, boxCollider2D.GetContacts(contacts)))
        {
            // Any relative motion at all counts here, while the vertical flag below ignores speeds
            // up to SMALL_VALUE.
            isMovingDuringCollision |= contact.RelativeVelocity != Vector2.Zero;
            isMovingVerticallyDuringCollision |= MathF.Abs(contact.RelativeVelocity.Y) > MainConstants.SMALL_VALUE;
        }

        animator.Set("IsDead", IsDead);
        animator.Set("IsShooting", IsShooting);
        animator.Set("IsGrounded", isGrounded);
        animator.Set("IsMovingDuringCollision", isMovingDuringCollision);
        animator.Set("IsMovingVerticallyDuringCollision", isMovingVerticallyDuringCollision);
        animator.Set("HorizontalVelocityAbsolute", MathF.Abs(Velocity.X));
        animator.Set("VerticalVelocityAbsolute", MathF.Abs(Velocity.Y));
        animator.Set("VerticalVelocity", Velocity.Y);
        animator.Set("HorizontalInputAbsolute", MathF.Abs(horizontalInput));
        animator.Set("JumpCount", jumpCount);
        animator.Speed = IsUnderwater ? ANIMATOR_SPEED_UNDERWATER : 1;
    }
}

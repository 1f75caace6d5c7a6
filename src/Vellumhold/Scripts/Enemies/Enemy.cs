namespace Vellumhold;

/// <summary>An obstacle that a stomp or a fireball kills, and that a checkpoint can bring back.</summary>
public abstract class Enemy : Obstacle, ICheckpointSavedObject, IPlayerFireballTarget
{
    const int RANDOM_COLLECTABLES_COUNT_TO_DROP = 2;
    const int PARTICLES_COUNT_TO_INSTANTIATE_ON_DESTRUCTION = 10;
    const float STOMP_BOUNCE_HEIGHT = 2;

    /// <summary>The moment of something that has not happened yet.</summary>
    protected const double NEVER = double.NegativeInfinity;

    /// <summary>When false, a stomp still bounces the player, but hurts.</summary>
    public bool dieWithJump = true;

    public bool dropCollectables = true;

    /// <summary>With none listed, it drops random ones.</summary>
    public Template[] collectablesToDrop = [];

    protected SpriteRenderer spriteRenderer = null!;
    protected Collider collider2D = null!;
    protected Animator animator = null!;
    protected bool isDead = true;

    /// <summary>The point that it is moving to.</summary>
    protected Transform target = null!;

    protected bool wasDeadOnLastCheckpoint;

    Transform targetOnLastCheckpoint = null!;
    Vector2 positionOnLastCheckpoint;

    public virtual void Die(bool shakeCamera)
    {
        if (isDead)
            return;

        PlayHitSound();
        if (shakeCamera)
            GameplayCamera.ShakeOnImpact();

        Explosion.ShowAt(Position);
        ParticlesManager.InstantiateGroundParticles(Position, PARTICLES_COUNT_TO_INSTANTIATE_ON_DESTRUCTION);
        SceneObject.IsActive = false;
        DropCollectables();
        isDead = true;
    }

    public virtual void Revive()
    {
        SceneObject.IsActive = true;
        isDead = false;
    }

    public virtual void DropCollectables()
    {
        if (!dropCollectables)
            return;

        if (collectablesToDrop.Length > 0)
            CollectableManager.DropCollectables(collectablesToDrop, Position);
        else
            CollectableManager.DropRandomCollectables(Position, RANDOM_COLLECTABLES_COUNT_TO_DROP);
    }

    /// <summary>Turns to face the target.</summary>
    public virtual void Flip() => spriteRenderer.FlipX = target.Position.X < Position.X;

    public virtual void SaveState()
    {
        targetOnLastCheckpoint = target;
        wasDeadOnLastCheckpoint = isDead;
        positionOnLastCheckpoint = Position;
    }

    public virtual void RestoreSavedState()
    {
        if (ReturnToCheckpoint())
            Flip();
    }

    public bool PlayerIsAboveCenter() => Player.Instance!.Position.Y > Position.Y;

    protected static void PlayHitSound() =>
        SoundManager.PlayDifferentRandomSoundEffectFromArray(SoundEffects.HITS_ARRAY);

    protected static void Bounce(Player player) => player.Jump(incrementJumpCount: false, STOMP_BOUNCE_HEIGHT);

    /// <summary>
    /// A long fall can pass the centre, or reach the floor, in the very step that finds the enemy, so how the player
    /// went into that step counts too.
    /// </summary>
    protected bool IsStompedBy(Player player) =>
        (player.GoingDown && PlayerIsAboveCenter())
        || (player.WasGoingDown && player.Position.Y - player.PreviousVelocity.Y * Time.Delta > Position.Y);

    /// <summary>Takes the saved place and target, alive. False for an enemy that was already dead by then.</summary>
    protected bool ReturnToCheckpoint()
    {
        if (wasDeadOnLastCheckpoint)
            return false;

        if (isDead)
            Revive();

        target = targetOnLastCheckpoint;
        Position = positionOnLastCheckpoint;
        return true;
    }

    /// <summary>Faces by mirroring the whole object, so that a mouth or a sting turns with it.</summary>
    protected void FaceByScale(bool right) => Transform.LocalScale = Transform.LocalScale with { X = right ? 1 : -1 };

    /// <summary>Stops the animation on one sprite.</summary>
    protected void HoldPose(Sprite pose)
    {
        animator.Enabled = false;
        spriteRenderer.Sprite = pose;
    }

    /// <summary>Ends a pose. Far from the player the animation stays off, as it does for everything.</summary>
    protected void ResumeAnimation() => animator.Enabled = GameplayCamera.TransformIsInsideActionCircle(Transform);

    protected override void OnCreate()
    {
        spriteRenderer = Get<SpriteRenderer>();
        collider2D = Get<Collider>();
        animator = SceneObject.Find<Animator>()!;
        Checkpoint.AddSavedObject(this);
    }

    protected override void OnEnable() => isDead = false;

    protected override void OnDestroy() => Checkpoint.RemoveSavedObject(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Find<Player>() is { } player)
            Meet(player);
        else if (other.Has<PlayerFireball>())
            Die(shakeCamera: true);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isDead)
            base.OnTriggerStay(other);
    }

    void Meet(Player player)
    {
        var isStomped = IsStompedBy(player);
        if (isStomped)
            Bounce(player);

        if (isStomped && dieWithJump)
            Die(shakeCamera: false);
        else
            player.TakeDamage();
    }
}

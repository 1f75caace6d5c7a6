/*
 * Gives a boss its life cycle, while the subclass supplies the moves in Fight. OnStart starts
 * Fight, contacts reach TakeDamage through OnTriggerEnter, and a hit either begins a spell of
 * blinking, during which further hits are ignored, or leads to Die. Die stops the running
 * routines, pauses the music and starts Explode, which ends by leaving the emerald in the boss's
 * place. In a cutscene OnStart starts no fight, and Show plays the entrance instead.
 */
namespace Vellumhold;

/// <summary>The guardian of an emerald: it takes ten hits, and cannot be touched for a while after each.</summary>
public abstract class Boss : Enemy
{
    public const int FULL_HEALTH = 10;

    const int GROUND_PARTICLES_COUNT_TO_INSTANTIATE_ON_DAMAGE = 10;
    const float DAMAGE_TIME = 2;
    const float TIME_BETWEEN_BLINKS = 0.1f;
    const float BLINK_OPACITY = 0.25f;
    const float DURATION_OF_DAMAGE_FLASH = 0.25f;
    /// <summary>
    /// 40 explosions 0.1 seconds apart take 4 seconds, as long as the death shake, so the three
    /// values belong together.
    /// </summary>
    const int EXPLOSIONS_COUNT = 40;
    const float TIME_BETWEEN_EXPLOSIONS = 0.1f;
    const float DEATH_SHAKE_TIME = 4;
    const float DEATH_SHAKE_AMOUNT = 0.1f;
    const float DURATION_OF_DEATH_FLASH = 2;
    const float SHOW_TIME = 3;
    const float DELAY_AFTER_SHOW = 2;

    public DroppedEmerald emerald = null!;

    /// <summary>In a cutscene it does not fight, and waits to be told to <see cref="Show"/> itself.</summary>
    public bool isCutscene;

    public Transform showMarker = null!;

    /// <summary>
    /// Set in OnCreate and not cleared afterwards, which is why Fighting checks that the object
    /// still exists.
    /// </summary>
    static readonly PerRun<Boss?> fighting = new();

    /// <summary>
    /// Cleared only when the blinking ends. The last hit starts no blinking, so after it the flag
    /// stays set.
    /// </summary>
    bool isTakingDamage;

    /// <summary>The boss of the arena, while it fights; none in a cutscene.</summary>
    public static Boss? Fighting => fighting.Value is { SceneObject.IsDestroyed: false } boss ? boss : null;

    public int Health { get; set; } = FULL_HEALTH;

    /// <summary>Neither blinking after a hit nor dead.</summary>
    public bool CanBeHit => !isTakingDamage && !isDead && IsRunning;

    /// <summary>The box of the picture the boss is drawn with.</summary>
    public Bounds Picture => spriteRenderer.Bounds;

    protected virtual bool CanBeStomped => true;

    /// <summary>Glides to the marker, and then moves on to the next scene.</summary>
    public void Show() => StartRoutine(MakeEntrance());

    public void TakeDamage(Vector2 positionOfDamage)
    {
        // A last hit as the arena is being left would pause the music for good.
        if (isTakingDamage || SceneLoadingManager.IsLoadingScene)
            return;

        isTakingDamage = true;
        Health--;
        // Comes before the check for death, so that the bar also shows the tenth hit, which takes
        // health from 1 to 0.
        GameplayButtons.UpdateBossHealth(Health, FULL_HEALTH);
        if (Health <= 0)
        {
            Die(shakeCamera: false);
            return;
        }

        PlayHitSound();
        FlashManager.ShowFlash(FlashManager.SemiTransparentWhite, DURATION_OF_DAMAGE_FLASH, 1);
        ParticlesManager.InstantiateGroundParticles(positionOfDamage, GROUND_PARTICLES_COUNT_TO_INSTANTIATE_ON_DAMAGE);
        StartRoutine(TakeDamageRoutine());
    }

    public override void Die(bool shakeCamera)
    {
        // Keeps the unlock, the pause flag and the explosions from running twice. Lines that an
        // override has after base.Die still run on a second call.
        if (isDead)
            return;

        // Must come before Explode is started, or it would stop that too. It ends Fight and any
        // blinking.
        StopAllRoutines();
        isDead = true;
        collider2D.Enabled = false;
        GooglePlayGamesManager.UnlockNextDungeon();
        // BossFightController removes the flag again when it starts the music of a fight.
        SoundManager.AddPauseMusicFlag(PauseMusicFlag.BossDied);
        StartRoutine(Explode());
    }

    public void FlipX(bool isFacingRight) => FaceByScale(isFacingRight);

    public void DropEmerald()
    {
        // Moved before it is switched on, so that it appears where the boss was.
        emerald.Position = Position;
        emerald.SceneObject.IsActive = true;
    }

    /// <summary>
    /// Runs as a routine until Die stops it, so it may loop without an end.
    /// </summary>
    protected abstract IEnumerator<Wait> Fight();

    /// <summary>Colours all that the boss is drawn with.</summary>
    protected virtual void Tint(Color color) => spriteRenderer.Color = color;

    protected override void OnCreate()
    {
        base.OnCreate();
        SoundManager.LoadSoundEffect(SoundEffects.CUTSCENE_BOSS_SHOWING);
        if (!isCutscene)
            fighting.Value = this;
    }

    protected override void OnStart()
    {
        if (!isCutscene)
            StartRoutine(Fight());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTakingDamage)
            return;

        // Anything but the player or a fireball is ignored. A player whose touch is no stomp, or
        // who stomps while CanBeStomped is false, is hurt instead of the boss.
        if (other.SceneObject.Find<Player>() is not { } player)
        {
            if (other.Has<PlayerFireball>())
                TakeDamage(other.Position);
        }
        else if (CanBeStomped && IsStompedBy(player))
        {
            Bounce(player);
            TakeDamage(player.FeetPosition);
        }
        else
        {
            player.TakeDamage();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isTakingDamage)
            base.OnTriggerStay(other);
    }

    IEnumerator<Wait> TakeDamageRoutine()
    {
        collider2D.Enabled = false;
        var start = Time.Now;
        // Switches between opacity 0.25 and 1 every 0.1 seconds, which makes about 20 changes in
        // the 2 seconds.
        for (var isFaint = true; Time.Since(start) <= DAMAGE_TIME; isFaint = !isFaint)
        {
            Tint(Color.White with { A = isFaint ? BLINK_OPACITY : 1 });
            yield return Wait.Seconds(TIME_BETWEEN_BLINKS);
        }

        // The loop may end on a faint turn, so the full colour is restored here.
        Tint(Color.White);
        collider2D.Enabled = true;
        isTakingDamage = false;
    }

    IEnumerator<Wait> Explode()
    {
        GameplayCamera.Shake(DEATH_SHAKE_TIME, DEATH_SHAKE_AMOUNT);
        for (var i = 0; i < EXPLOSIONS_COUNT; i++)
        {
            Explosion.ShowAt(Position + Random.insideUnitCircle);
            PlayHitSound();
            yield return Wait.Seconds(TIME_BETWEEN_EXPLOSIONS);
        }

        FlashManager.ShowFlash(Color.White, DURATION_OF_DEATH_FLASH, 1);
        ParticlesManager.InstantiateGroundParticles(Position, GROUND_PARTICLES_COUNT_TO_INSTANTIATE_ON_DAMAGE);
        // No wait follows, so the emerald appears in the same step in which the boss vanishes.
        SceneObject.IsActive = false;
        DropEmerald();
    }

    IEnumerator<Wait> MakeEntrance()
    {
        SoundManager.PlaySoundEffect(SoundEffects.CUTSCENE_BOSS_SHOWING);
        // The speed is worked out from the distance so that the glide takes 3 seconds: 6 units
        // give a speed of 2.
        var speed = Vector2.Distance(Position, showMarker.Position) / SHOW_TIME;
        yield return Wait.For(Transform.GlideTo(showMarker.Position, speed));
        SoundManager.UnloadSoundEffect(SoundEffects.CUTSCENE_BOSS_SHOWING);
        SceneLoadingManager.LoadNextScene(fadeOut: true, DELAY_AFTER_SHOW);
    }
}

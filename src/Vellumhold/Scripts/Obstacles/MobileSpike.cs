/*
 * Keeps a spike's animation tied to the time since its start, not to how long the animator has
 * run. Each time OnEnterActionCircle fires, SynchronizeAnimatorTime works out the current phase
 * and plays from there. The two sound methods play only near the player, through a SpikeSounds
 * that all these spikes share.
 */
namespace Vellumhold;

/// <summary>An animated spike that sleeps far from the player, and wakes in step with all the others.</summary>
public sealed class MobileSpike : Component
{
    public const float ANIMATION_LENGTH = 2.25f;

    static readonly PerRun<SpikeSounds> sounds = new(() => new());

    public required SpriteRenderer spriteRenderer;
    public Animator animator = null!;
    public PlayerActionCircleInteractable playerActionCircleInteractable = null!;
    public bool startInShowPosition = true;

    float normalizedTimeOnStart;
    double timeOnDungeonStart;
    Vector2 startPosition;

    /// <summary>
    /// Half a cycle apart, so that one spike is out while its opposite is in.
    /// </summary>
    public float GetNormalizedTimeOnStart() => startInShowPosition ? 0 : 0.5f;

    public bool SpikeIsVisibleAndPlayerIsClose() => SpikeSounds.IsWithinEarshot(spriteRenderer, startPosition);

    /// <summary>
    /// The remainder keeps only the part of a cycle: a start of 0.5 and 2.7 seconds give 0.5 + 2.7
    /// / 2.25 = 1.7, so the animation plays from 0.7.
    /// </summary>
    public void SynchronizeAnimatorTime() =>
        animator.Play((float)((normalizedTimeOnStart + Time.Since(timeOnDungeonStart) / ANIMATION_LENGTH) % 1));

    public void PlayShowingSoundEffectAnimationEvent()
    {
        if (SpikeIsVisibleAndPlayerIsClose())
            sounds.Value.PlayShowing();
    }

    public void PlayHidingSoundEffectAnimationEvent()
    {
        if (SpikeIsVisibleAndPlayerIsClose())
            sounds.Value.PlayHiding();
    }

    protected override void OnStart()
    {
        timeOnDungeonStart = Time.Now;
        normalizedTimeOnStart = GetNormalizedTimeOnStart();
        startPosition = Position;
        playerActionCircleInteractable.OnEnterActionCircle += SynchronizeAnimatorTime;
        SpikeSounds.Load();
    }
}

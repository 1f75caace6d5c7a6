/*
 * Glides between two points in one endless routine, which also switches the collider and asks for
 * the sounds. OnStart must fetch the collider before it starts Move, which uses it. Both sounds
 * pass through a SpikeSounds shared by these spikes, and only when the spike is visible and the
 * player is near.
 */
namespace Vellumhold;

/// <summary>Slides into hiding and back out in a fixed rhythm. It hurts only while it is fully out.</summary>
public sealed class RetractableSpike : Obstacle
{
    const float SPEED = 8;
    const float TIME_TO_HIDE = 1;
    const float TIME_TO_SHOW = 1;

    static readonly PerRun<SpikeSounds> sounds = new(() => new());

    public required SpriteRenderer spriteRenderer;
    public required Transform retractablePosition;
    public float timeToStart;

    Collider collider2D = null!;

    public bool SpikeIsVisibleAndPlayerIsClose() => SpikeSounds.IsWithinEarshot(spriteRenderer, Position);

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
        collider2D = Get<Collider>();
        SpikeSounds.Load();
        StartRoutine(Move());
    }

    IEnumerator<Wait> Move()
    {
        yield return Wait.Seconds(timeToStart);
        // Both ends are read once, after the starting delay, so the glides keep fixed targets even
        // if the marker moves with the spike.
        var (outPosition, hidePosition) = (Position, retractablePosition.Position);
        while (true)
        {
            yield return Wait.Seconds(TIME_TO_HIDE);
            PlayHidingSoundEffectAnimationEvent();
            // Switched off before the glide in and on again only after the glide out, so the spike
            // is harmless throughout both glides.
            collider2D.Enabled = false;
            yield return Wait.For(Transform.GlideTo(hidePosition, SPEED));

            yield return Wait.Seconds(TIME_TO_SHOW);
            PlayShowingSoundEffectAnimationEvent();
            yield return Wait.For(Transform.GlideTo(outPosition, SPEED));
            collider2D.Enabled = true;
        }
    }
}

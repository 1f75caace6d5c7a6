namespace Vellumhold;

// The scrape of the pushed block.
public sealed partial class SoundManager
{
    int lastScrapeFrame;

    /// <summary>Call it in every frame of a push. Random pieces of the clip never sound like a loop.</summary>
    public static void PlayPushableBlockSoundEffect()
    {
        if (Instance is not { } manager || !IsAudible || Time.Scale == 0)
            return;

        manager.lastScrapeFrame = Time.Frame;
        var source = manager.pushableBlockAudioSource;
        if (!source.IsPlaying)
            source.Play();
        else if (source.Time < State.pushableBlockSoundEffectEndTime)
            return;

        var duration = 1f / Random.RangeWithMaxInclusive(
            SoundEffects.PUSHABLE_BLOCK_MINIMUM_DIVIDER, SoundEffects.PUSHABLE_BLOCK_MAXIMUM_DIVIDER);
        var start = Random.Range(0, source.Length - duration - SoundEffects.PUSHABLE_BLOCK_END_TIME_OFFSET);
        State.pushableBlockSoundEffectEndTime = start + duration;
        source.Time = start;
    }

    public static void StopPushableBlockSoundEffect()
    {
        if (IsAudible)
            Instance?.pushableBlockAudioSource.Pause();
    }

    /// <summary>A block that is paused or destroyed in the middle of a push never says that it has stopped.</summary>
    void StopForgottenScrape()
    {
        if (pushableBlockAudioSource.IsPlaying && Time.Frame > lastScrapeFrame + 1)
            pushableBlockAudioSource.Pause();
    }
}

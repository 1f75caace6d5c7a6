namespace Vellumhold;

/// <summary>The voice that all spikes of one kind share, so that a row moving in step sounds like one.</summary>
sealed class SpikeSounds
{
    const float DISTANCE_PLAYER_IS_CONSIDERED_CLOSE = 8;
    const float MINIMUM_INTERVAL_TO_PLAY_SHOWING_SOUND_EFFECT = 0.1f;
    const float MINIMUM_INTERVAL_TO_PLAY_HIDING_SOUND_EFFECT = 0.1f;

    double lastTimeShowingSoundEffectWasPlayed;
    double lastTimeHidingSoundEffectWasPlayed;

    /// <summary>Spikes also stand in dungeons that do not load their sounds.</summary>
    public static void Load()
    {
        SoundManager.LoadSoundEffect(SoundEffects.SPIKE_SHOWING);
        SoundManager.LoadSoundEffect(SoundEffects.SPIKE_HIDING);
    }

    public static bool IsWithinEarshot(SpriteRenderer spike, Vector2 position) =>
        Player.Instance is { } player
        && Vector2.Distance(player.Position, position) <= DISTANCE_PLAYER_IS_CONSIDERED_CLOSE
        && spike.IsVisible;

    public void PlayShowing() => Play(
        SoundEffects.SPIKE_SHOWING,
        MINIMUM_INTERVAL_TO_PLAY_SHOWING_SOUND_EFFECT,
        ref lastTimeShowingSoundEffectWasPlayed);

    public void PlayHiding() => Play(
        SoundEffects.SPIKE_HIDING,
        MINIMUM_INTERVAL_TO_PLAY_HIDING_SOUND_EFFECT,
        ref lastTimeHidingSoundEffectWasPlayed);

    static void Play(string path, float minimumInterval, ref double lastTime)
    {
        if (Time.Since(lastTime) < minimumInterval)
            return;
        SoundManager.PlaySoundEffect(path);
        lastTime = Time.Now;
    }
}

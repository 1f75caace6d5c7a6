namespace Vellumhold;

/// <summary>A scene binding: plays a music, however the scene was reached, and ends it with the scene.</summary>
sealed class RareMusicCue(string music) : Component, IUpdate
{
    // A music cannot be played until it has loaded, which takes a few frames.
    public void OnUpdate()
    {
        if (!SoundManager.RareMusicIsPlaying(music))
            SoundManager.PlayRareMusic(music);
        Enabled = !SoundManager.RareMusicIsPlaying(music);
    }

    protected override void OnStart()
    {
        SoundManager.StopGameplayMusicPlaylist();
        SoundManager.LoadRareMusic(music);
    }

    protected override void OnDestroy() => SoundManager.UnloadRareMusic(music);
}

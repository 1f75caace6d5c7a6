namespace Vellumhold;

/// <summary>Starts the music of a boss fight. A retry finds it playing, and lets it play on.</summary>
public sealed class BossFightController : Manager<BossFightController>
{
    protected override void OnStart()
    {
        if (SoundManager.RareMusicIsPlaying(Musics.BOSS_FIGHT))
            return;

        SoundManager.RemovePauseMusicFlag(PauseMusicFlag.BossDied);
        SoundManager.PlayRareMusic(Musics.BOSS_FIGHT, loop: true);
    }
}

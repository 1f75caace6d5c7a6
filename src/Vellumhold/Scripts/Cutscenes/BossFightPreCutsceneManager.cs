namespace Vellumhold;

/// <summary>Loads the music of the fight that follows.</summary>
public sealed class BossFightPreCutsceneManager : Manager<BossFightPreCutsceneManager>
{
    protected override void OnStart()
    {
        SoundManager.LoadRareMusic(Musics.BOSS_FIGHT);
        IsReady = true;
    }
}

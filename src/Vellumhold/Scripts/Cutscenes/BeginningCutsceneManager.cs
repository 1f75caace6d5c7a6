namespace Vellumhold;

/// <summary>Brings in a dungeon's sounds and the music, which play on into its first level.</summary>
public sealed class BeginningCutsceneManager : Component
{
    protected override void OnStart()
    {
        SoundManager.MakeSoundPoolContainOnlySoundEffectsUsedInDungeon(SceneLoadingManager.GetCurrentSceneDungeon());
        SoundManager.StartGameplayMusicPlaylist();
    }
}

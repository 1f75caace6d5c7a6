namespace Vellumhold;

/// <summary>Leaves play behind and opens the title menu.</summary>
public sealed class MainMenuController : Singleton<MainMenuController>
{
    protected override void OnStart()
    {
        Time.Scale = 1;
        SoundManager.StopGameplayMusicPlaylist();
        SoundManager.UnloadSoundEffectsSpecificToDungeons();
        UIManager.Show(UIScreens.MainMenu);
    }
}

/*
 * Confirming takes down the level's controls and music and loads the menu, while cancelling only
 * hides the message.
 */
namespace Vellumhold;

/// <summary>The pause: asks whether to leave the level.</summary>
public sealed class BackToMenuMessage
    : FullscreenMessageWithTwoButtons<FullscreenMessageWithTwoButtonsTemplate, BackToMenuMessage>
{
    public override void ConfirmButtonClicked()
    {
        // Leave makes this check too, but only after the controls and music would be gone.
        if (!ScreenExit.IsOpen)
            return;

        UIManager.Hide(UIScreens.GameplayButtons);
        SoundManager.StopGameplayMusicPlaylist();
        if (SceneLoadingManager.ActiveSceneIsBossScene())
        {
            SoundManager.RemovePauseMusicFlag(PauseMusicFlag.BossDied);
            SoundManager.UnloadRareMusic(Musics.BOSS_FIGHT);
        }

        ScreenExit.Leave(UIScreens.BackToMenuMessage, "Menu");
    }

    public override void CancelButtonClicked() => UIManager.Hide(UIScreens.BackToMenuMessage);
}

namespace Vellumhold;

/// <summary>The pause: asks whether to leave the level.</summary>
public sealed class BackToMenuMessage
    : FullscreenMessageWithTwoButtons<FullscreenMessageWithTwoButtonsTemplate, BackToMenuMessage>, IAfterUpdate
{
    public override void ConfirmButtonClicked()
    {
        if (!ScreenExit.IsOpen)
            return;

        // The world moves again until the menu has loaded, and the hero must not reach anything meanwhile.
        Player.Instance?.SceneObject.IsActive = false;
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

    // The world moves once more after the press. If that step ends the level or takes a feather, the screen that
    // follows would wait under the pause, and come along to the menu.
    public void OnAfterUpdate()
    {
        if (!GameplayButtons.CanPause())
            CancelButtonClicked();
    }
}

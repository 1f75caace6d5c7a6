/*
 * Erases the saved dungeons on confirmation, logs the reset and closes the message. Cancelling
 * closes it and leaves the progress as it is.
 */
namespace Vellumhold;

/// <summary>Asks before all progress is erased.</summary>
public sealed class ResetGameMessage
    : FullscreenMessageWithTwoButtons<FullscreenMessageWithTwoButtonsTemplate, ResetGameMessage>
{
    public override void ConfirmButtonClicked()
    {
        GooglePlayGamesManager.ResetSavedDungeons();
        FirebaseManager.LogEvent(FirebaseManager.EventResetGame);
        UIManager.Hide(UIScreens.ResetGameMessage);
    }

    public override void CancelButtonClicked() => UIManager.Hide(UIScreens.ResetGameMessage);
}

/*
 * Signs the player out on confirmation and closes the message; cancelling just closes it.
 */
namespace Vellumhold;

/// <summary>Asks before the player is signed out.</summary>
public sealed class GooglePlayGamesSignOutMessage
    : FullscreenMessageWithTwoButtons<FullscreenMessageWithTwoButtonsTemplate, GooglePlayGamesSignOutMessage>
{
    public override void ConfirmButtonClicked()
    {
        // Comes before the refreshes, because they read IsAuthenticated to choose the icon and
        // show the achievements button.
        GooglePlayGamesManager.SignOut();
        MainMenu.UpdateUIElements();
        GooglePlayGamesLoginButton.UpdateSprite();
        UIManager.Hide(UIScreens.GooglePlayGamesSignOutMessage);
    }

    public override void CancelButtonClicked() => UIManager.Hide(UIScreens.GooglePlayGamesSignOutMessage);
}

namespace Vellumhold;

/// <summary>Tells the player, once a run, that progress cannot be written to this machine. The game plays on.</summary>
public sealed class ProgressNotSavedMessage
    : FullscreenMessageWithOneButton<FullscreenMessageWithOneButtonTemplate, ProgressNotSavedMessage>
{
    public override void ConfirmButtonClicked() => UIManager.Hide(UIScreens.ProgressNotSavedMessage);
}

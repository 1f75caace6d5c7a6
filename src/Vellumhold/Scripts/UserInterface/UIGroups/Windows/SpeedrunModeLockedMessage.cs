/*
 * Shows a message with a single button, which closes it and returns to the mode selection.
 */
namespace Vellumhold;

/// <summary>Says what opens the speedrun mode.</summary>
public sealed class SpeedrunModeLockedMessage
    : FullscreenMessageWithOneButton<FullscreenMessageWithOneButtonTemplate, SpeedrunModeLockedMessage>
{
    public override void ConfirmButtonClicked() => UIManager.Hide(UIScreens.SpeedrunModeLockedMessage);
}

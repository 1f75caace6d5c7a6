namespace Vellumhold;

/// <summary>Thanks the player where the story stops.</summary>
public sealed class EndOfDemoMessage
    : FullscreenMessageWithOneButton<FullscreenMessageWithOneButtonTemplate, EndOfDemoMessage>
{
    public override void ConfirmButtonClicked() => ScreenExit.Leave(UIScreens.EndOfDemoMessage, "Menu", fadeOut: true);
}

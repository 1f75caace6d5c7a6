namespace Vellumhold;

/// <summary>The look of a message with a confirm button.</summary>
public class FullscreenMessageWithOneButtonTemplate(
    Image background, Label message, Button confirmButton, Label confirmButtonText)
    : FullscreenMessageTemplate(background, message)
{
    public Button ConfirmButton { get; } = confirmButton;

    /// <summary>Replaces whatever the button did before.</summary>
    public Action ConfirmButtonAction
    {
        set => ConfirmButton.Clicked = ClickSound.Before(value);
    }

    public string? ConfirmButtonText
    {
        get => confirmButtonText.Text;
        set => confirmButtonText.Text = value;
    }
}

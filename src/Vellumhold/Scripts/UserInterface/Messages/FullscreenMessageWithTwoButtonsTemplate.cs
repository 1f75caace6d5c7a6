namespace Vellumhold;

/// <summary>The look of a message with a confirm and a cancel button.</summary>
public class FullscreenMessageWithTwoButtonsTemplate(
    Image background,
    Label message,
    Button confirmButton,
    Label confirmButtonText,
    Button cancelButton,
    Label cancelButtonText)
    : FullscreenMessageWithOneButtonTemplate(background, message, confirmButton, confirmButtonText)
{
    public Button CancelButton { get; } = cancelButton;

    /// <summary>Replaces whatever the button did before.</summary>
    public Action CancelButtonAction
    {
        set => CancelButton.Clicked = ClickSound.Before(value);
    }

    public string? CancelButtonText
    {
        get => cancelButtonText.Text;
        set => cancelButtonText.Text = value;
    }
}

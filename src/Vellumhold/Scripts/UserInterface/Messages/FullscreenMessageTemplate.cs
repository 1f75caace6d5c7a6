namespace Vellumhold;

/// <summary>The parts of a message's look that the message fills in.</summary>
public class FullscreenMessageTemplate(Image background, Label message) : Component
{
    public string? Message
    {
        get => message.Text;
        set => message.Text = value;
    }

    public Color MessageColor
    {
        get => message.Color;
        set => message.Color = value;
    }

    public Color BackgroundColor
    {
        get => background.Color;
        set => background.Color = value;
    }
}

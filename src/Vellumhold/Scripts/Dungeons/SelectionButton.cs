namespace Vellumhold;

/// <summary>A button for a place that may still be locked, and that then only buzzes.</summary>
public abstract class SelectionButton : Component
{
    public required Sprite lockedButtonSprite;

    /// <summary>Also the look of the focus, so it has to stand out.</summary>
    public required Sprite lockedButtonPressedSprite;

    protected bool locked;

    /// <summary>Gives any button a locked look.</summary>
    public static void DressAsLocked(Button button, Image image, Sprite sprite, Sprite pressedSprite)
    {
        image.Sprite = sprite;
        button.PressedSprite = button.SelectedSprite = pressedSprite;
    }

    protected void SetButtonSprites()
    {
        if (locked)
            DressAsLocked(Get<Button>(), Get<Image>(), lockedButtonSprite, lockedButtonPressedSprite);
    }

    /// <summary>Sounds a press, and tells whether it leads anywhere.</summary>
    protected bool AcceptPress()
    {
        if (!ScreenExit.IsOpen)
            return false;

        SoundManager.PlaySoundEffect(locked ? SoundEffects.BAD_INPUT : SoundEffects.CLICK);
        return !locked;
    }
}

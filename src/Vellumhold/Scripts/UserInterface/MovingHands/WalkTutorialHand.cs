/*
 * Shows the left button pressed at the hand's first position and the right one at its second.
 */
namespace Vellumhold;

/// <summary>Presses the on-screen left and right buttons in turn.</summary>
public sealed class WalkTutorialHand : MovingHand<WalkTutorialHand>
{
    public required Image leftButton;
    public required Sprite leftButtonNormalSprite;
    public required Sprite leftButtonPressedSprite;
    public required Image rightButton;
    public required Sprite rightButtonNormalSprite;
    public required Sprite rightButtonPressedSprite;

    protected override void ActionOnFirstPosition() => Depict(-1);

    protected override void ActionOnSecondPosition() => Depict(1);

    /// <summary>
    /// On leaving, the sprites follow the player's input, unless either image is hidden: then both
    /// return to normal.
    /// </summary>
    protected override void OnDisable() =>
        Depict(leftButton.Enabled && rightButton.Enabled ? InputManager.HorizontalInput : 0);

    /// <summary>
    /// Only the sign counts: -1 presses left, 1 presses right and 0 releases both.
    /// </summary>
    void Depict(float direction)
    {
        leftButton.Sprite = direction < 0 ? leftButtonPressedSprite : leftButtonNormalSprite;
        rightButton.Sprite = direction > 0 ? rightButtonPressedSprite : rightButtonNormalSprite;
    }
}

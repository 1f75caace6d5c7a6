/*
 * Shows the jump button pressed while the hand is at its first position and normal at the second.
 */
namespace Vellumhold;

/// <summary>Taps the on-screen jump button.</summary>
public sealed class JumpTutorialHand(Image jumpButton, Sprite jumpButtonNormalSprite, Sprite jumpButtonPressedSprite)
    : MovingHand<JumpTutorialHand>
{
    protected override void ActionOnFirstPosition() => Depict(pressed: true);

    protected override void ActionOnSecondPosition() => Depict(pressed: false);

    /// <summary>
    /// The hand can vanish mid-tap, so the sprite is handed back to the player's own input.
    /// </summary>
    protected override void OnDisable() => Depict(InputManager.JumpButtonWasPressedThisFrame);

    void Depict(bool pressed) => jumpButton.Sprite = pressed ? jumpButtonPressedSprite : jumpButtonNormalSprite;
}

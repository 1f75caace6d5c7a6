/*
 * Shows the fire button pressed while the hand is at its first position and normal at the second.
 */
namespace Vellumhold;

/// <summary>Taps the on-screen fire button.</summary>
public sealed class ManaTutorialHand(Image manaButton, Sprite manaButtonNormalSprite, Sprite manaButtonPressedSprite)
    : MovingHand<ManaTutorialHand>
{
    protected override void ActionOnFirstPosition() => Depict(pressed: true);

    protected override void ActionOnSecondPosition() => Depict(pressed: false);

    /// <summary>
    /// The hand can vanish mid-tap, so the sprite is handed back to the player's own input.
    /// </summary>
    protected override void OnDisable() => Depict(InputManager.ShootButtonWasPressedThisFrame);

    void Depict(bool pressed) => manaButton.Sprite = pressed ? manaButtonPressedSprite : manaButtonNormalSprite;
}

/*
 * Shows the jump hint through TeachButton when the player enters, and hides the hand when the
 * player leaves.
 */
namespace Vellumhold;

/// <summary>Teaches the jump.</summary>
public sealed class JumpTutorial : Tutorial
{
    protected override void ActionOnPlayerEnter() => TeachButton<JumpTutorialHand>(
        LocalizationKey.JumpTutorialMessageGamepad, LocalizationKey.JumpTutorialMessageOnScreen);

    protected override void ActionOnPlayerExit() => JumpTutorialHand.Hide();
}

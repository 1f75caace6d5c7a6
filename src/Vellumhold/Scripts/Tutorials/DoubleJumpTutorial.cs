/*
 * Teaches the double jump with its own two texts, sharing JumpTutorialHand with the plain jump
 * lesson.
 */
namespace Vellumhold;

/// <summary>Teaches the second jump.</summary>
public sealed class DoubleJumpTutorial : Tutorial
{
    protected override void ActionOnPlayerEnter() => TeachButton<JumpTutorialHand>(
        LocalizationKey.DoubleJumpTutorialMessageGamepad, LocalizationKey.DoubleJumpTutorialMessageOnScreen);

    protected override void ActionOnPlayerExit() => JumpTutorialHand.Hide();
}

/*
 * Shows the fireball hint through TeachButton on entering, and hides ManaTutorialHand when the
 * player leaves the zone.
 */
namespace Vellumhold;

/// <summary>Teaches the fireball.</summary>
public sealed class ManaTutorial : Tutorial
{
    protected override void ActionOnPlayerEnter() => TeachButton<ManaTutorialHand>(
        LocalizationKey.ManaTutorialMessageGamepad, LocalizationKey.ManaTutorialMessageOnScreen);

    protected override void ActionOnPlayerExit() => ManaTutorialHand.Hide();
}

namespace Vellumhold;

/// <summary>Opens the screen of the scene "LanguageSelection".</summary>
public sealed class LanguageSelectionController : Singleton<LanguageSelectionController>
{
    protected override void OnStart() => UIManager.Show(UIScreens.LanguageSelection);
}

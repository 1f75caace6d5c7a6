namespace Vellumhold;

/// <summary>Opens the screen of the scene "Options".</summary>
public sealed class OptionsController : Singleton<OptionsController>
{
    protected override void OnStart() => UIManager.Show(UIScreens.OptionsMenu);
}

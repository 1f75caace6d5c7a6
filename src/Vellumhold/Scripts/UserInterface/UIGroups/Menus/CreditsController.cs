namespace Vellumhold;

/// <summary>Opens the screen of the scene "Credits".</summary>
public sealed class CreditsController : Singleton<CreditsController>
{
    protected override void OnStart() => UIManager.Show(UIScreens.Credits);
}

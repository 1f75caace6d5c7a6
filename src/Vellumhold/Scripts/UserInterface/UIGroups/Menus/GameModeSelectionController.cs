namespace Vellumhold;

/// <summary>Opens the screen of the scene "GameModeSelection".</summary>
public sealed class GameModeSelectionController : Singleton<GameModeSelectionController>
{
    protected override void OnStart() => UIManager.Show(UIScreens.GameModeSelection);
}

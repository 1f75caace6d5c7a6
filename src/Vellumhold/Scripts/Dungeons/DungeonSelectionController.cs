namespace Vellumhold;

/// <summary>Opens the screen of the scene "DungeonSelection".</summary>
public sealed class DungeonSelectionController : Singleton<DungeonSelectionController>
{
    protected override void OnStart() => UIManager.Show(UIScreens.DungeonSelection);
}

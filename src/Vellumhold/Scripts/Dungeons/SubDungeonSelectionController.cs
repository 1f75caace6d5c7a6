namespace Vellumhold;

/// <summary>Opens the screen of the scene "SubDungeonSelection".</summary>
public sealed class SubDungeonSelectionController : Component
{
    protected override void OnStart() => UIManager.Show(UIScreens.SubDungeonSelection);
}

namespace Vellumhold;

/// <summary>Shows the chosen dungeon's feather in place of its shadow, once it has been found.</summary>
public sealed class SubDungeonSelectionPhoenixFeather : Singleton<SubDungeonSelectionPhoenixFeather>
{
    public required SpriteRenderer spriteRenderer;
    public required Sprite phoenixFeatherSprite;

    protected override void OnStart()
    {
        if (GooglePlayGamesManager.PhoenixFeathers.Contains(DungeonSelection.SelectedDungeon))
            spriteRenderer.Sprite = phoenixFeatherSprite;
    }
}

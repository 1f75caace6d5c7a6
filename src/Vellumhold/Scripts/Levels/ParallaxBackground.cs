namespace Vellumhold;

/// <summary>Dresses the four layers of the backdrop for the scene's dungeon.</summary>
public sealed class ParallaxBackground : Component
{
    /// <summary>Copies of each layer, side by side.</summary>
    public const int BACKGROUNDS_COUNT = 3;

    public required SpriteRenderer[] spriteRenderers0;
    public required SpriteRenderer[] spriteRenderers1;
    public required SpriteRenderer[] spriteRenderers2;
    public required SpriteRenderer[] spriteRenderers3;

    /// <summary>The farthest layer's sprite for each dungeon.</summary>
    public required Sprite[] backgrounds0;

    public required Sprite[] backgrounds1;
    public required Sprite[] backgrounds2;
    public required Sprite[] backgrounds3;

    /// <summary>For a staged scene whose name does not say where it plays.</summary>
    public Dungeon? dungeon;

    public void SetSpriteRenderers()
    {
        var dungeon = this.dungeon ?? SceneLoadingManager.GetCurrentSceneDungeon();
        if (dungeon == SceneLoadingManager.NO_DUNGEON)
            dungeon = DungeonSelection.SelectedDungeon;

        for (var i = 0; i < BACKGROUNDS_COUNT; i++)
        {
            spriteRenderers0[i].Sprite = backgrounds0[(int)dungeon];
            spriteRenderers1[i].Sprite = backgrounds1[(int)dungeon];
            spriteRenderers2[i].Sprite = backgrounds2[(int)dungeon];
            spriteRenderers3[i].Sprite = backgrounds3[(int)dungeon];
        }
    }

    protected override void OnStart() => SetSpriteRenderers();
}

namespace Vellumhold;

/// <summary>A tile that shows one of its first rule's sprites, always the same one in the same cell.</summary>
public sealed class RandomRuleTile(string name) : RuleTile(name)
{
    public override void GetTileData(Cell position, Tilemap tilemap, out TileData data)
    {
        base.GetTileData(position, tilemap, out data);
        if (TilingRules is not [{ Sprites: { Length: >= 2 } sprites }, ..])
            return;

        var generator = new RandomGenerator(Random.Vector3ToRandomInt(new Vector3(position.Corner, 0)));
        data = data with { Sprite = sprites[generator.Range(0, sprites.Length)] };
    }
}

namespace Vellumhold;

/// <summary>Water that joins up with the foreground markers, and shows a surface only towards open air.</summary>
public sealed class WaterRuleTile(string name, Sprite defaultSprite) : RuleTile(name, defaultSprite)
{
    public required Tile foregroundMarker;
    public required Tile foregroundMarkerTransparentTile;

    public override bool RuleMatch(int neighbor, Tile? tile) => neighbor == THIS
        ? tile == foregroundMarker || tile == foregroundMarkerTransparentTile || base.RuleMatch(neighbor, tile)
        : tile == null;
}

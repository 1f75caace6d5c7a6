namespace Vellumhold;

/// <summary>A platform whose ends are shaped by markers: one for a wall to hold on to, one for a free end.</summary>
public sealed class PlatformRuleTile(string name) : RuleTile(name)
{
    public required Tile foregroundMarker;
    public required Tile edgeMarker;
    public required Tile foregroundMarkerTransparentTile;
    public required Tile edgeMarkerTransparentTile;

    public override bool RuleMatch(int neighbor, Tile? tile) => neighbor switch
    {
        Neighbor.ForegroundMarker => tile == foregroundMarker || tile == foregroundMarkerTransparentTile,
        Neighbor.EdgeMarker => tile == edgeMarker || tile == edgeMarkerTransparentTile,
        _ => base.RuleMatch(neighbor, tile),
    };

    public static class Neighbor
    {
        public const int ForegroundMarker = 3;
        public const int EdgeMarker = 4;
    }
}

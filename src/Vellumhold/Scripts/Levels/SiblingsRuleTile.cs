namespace Vellumhold;

/// <summary>A rule tile that joins up with its siblings, and has an outside only towards empty cells.</summary>
public sealed class SiblingsRuleTile(string name, Sprite? defaultSprite = null) : RuleTile(name, defaultSprite)
{
    public List<Tile> siblings = [];
    public bool isMarker;

    /// <summary>A marker is painted to shape its neighbours, and is never seen in play.</summary>
    public bool IsMarker => isMarker;

    public override bool RuleMatch(int neighbor, Tile? tile) =>
        neighbor == THIS ? base.RuleMatch(neighbor, tile) || siblings.Contains(tile!) : tile == null;
}

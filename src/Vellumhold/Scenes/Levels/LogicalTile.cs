namespace Vellumhold;

/// <summary>What a map's cell stands for; the dungeon decides how it looks. The values are the tileset's ids.</summary>
public enum LogicalTile : byte
{
    None,
    Foreground,
    StaticBackground,
    Ornament,
    HiddenWall,
    Path,
    Door,
    ForegroundMarker,
    EdgeMarker,
    Platform,
    Water,
    Hanging,
    Prop,
    SpikeUp,
    SpikeLeft,
    SpikeDown,
    SpikeRight,
}

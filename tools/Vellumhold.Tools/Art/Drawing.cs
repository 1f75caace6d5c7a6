namespace Vellumhold.Tools;

/// <summary>A named entry of an art source, with its frames.</summary>
/// <param name="Pivot">Pixels from the top left corner; the centre when null.</param>
/// <param name="Border">Thickness of the edges that do not stretch when the picture is nine-sliced.</param>
/// <param name="IsPart">Exists only to be drawn into other entries, and is not baked.</param>
public sealed record Drawing(string Name, List<Picture> Frames, Vector2? Pivot, int Border, bool IsPart);

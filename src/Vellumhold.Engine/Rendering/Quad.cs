namespace Vellumhold.Engine;

/// <summary>One textured or plain parallelogram, in canvas pixels from the top left corner with y down.</summary>
/// <param name="Sheet">The picture to cut from, or null for a plain colour.</param>
/// <param name="Source">The part of the sheet, in its pixels.</param>
/// <param name="Corner">Where the source's top left corner goes.</param>
/// <param name="Across">From there to where its top right corner goes.</param>
/// <param name="Down">From there to where its bottom left corner goes.</param>
/// <param name="Motion">
/// How far the quad moved in the latest tick. A display that draws between ticks takes part of it back.
/// </param>
public readonly record struct Quad(
    SpriteSheet? Sheet,
    Bounds Source,
    Vector2 Corner,
    Vector2 Across,
    Vector2 Down,
    Color Color,
    Vector2 Motion = default);

namespace Vellumhold.Engine;

/// <summary>A finger on the screen, or a held mouse button.</summary>
/// <param name="Position">In canvas pixels from the top left corner, with y down.</param>
/// <param name="Began">True in the touch's first frame only.</param>
public readonly record struct Touch(long Id, Vector2 Position, bool Began);

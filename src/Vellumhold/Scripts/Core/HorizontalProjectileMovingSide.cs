namespace Vellumhold;

/// <summary>The way a shot flies. The value is the sign of its velocity.</summary>
public enum HorizontalProjectileMovingSide
{
    Left = -1,
    None = 0,
    Right = 1,
}

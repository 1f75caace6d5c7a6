namespace Vellumhold;

/// <summary>The ripples that drift along a stretch of open water.</summary>
public sealed class WaterSurface() : LiquidSurface(SPEED, minimumSpriteTime: 0.5f, maximumSpriteTime: 1)
{
    const float SPEED = 0.5f;
}

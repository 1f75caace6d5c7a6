namespace Vellumhold;

/// <summary>The crust of a body of lava, which bubbles in place.</summary>
public sealed class LavaSurface() : LiquidSurface(SPEED, minimumSpriteTime: 0.1f, maximumSpriteTime: 0.2f)
{
    const float SPEED = 0;
}

namespace Vellumhold;

/// <summary>The game's physical constants.</summary>
public static class PhysicsManager
{
    /// <summary>In units a second squared.</summary>
    public static readonly Vector2 GRAVITY = new(0, -9.81f);
}

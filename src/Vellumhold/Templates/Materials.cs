namespace Vellumhold;

/// <summary>The surfaces that the hero and the platforms switch between.</summary>
static class Materials
{
    public static readonly PhysicsMaterial Slippery = new(Friction: 0);

    /// <summary>Enough to bring a standing rider up to a platform's speed within one step.</summary>
    public static readonly PhysicsMaterial Friction = new(Friction: 1000);
}

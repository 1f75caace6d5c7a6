namespace Vellumhold.Engine;

/// <summary>How a surface grips and bounces. Two frictions meet as their geometric mean, so 0 always slides.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounciness = 0)
{
    public static readonly PhysicsMaterial Default = new(0.4f);
}

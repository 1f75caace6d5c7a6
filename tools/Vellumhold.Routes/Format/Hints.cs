namespace Vellumhold.Routes;

/// <summary>What a designer tells the finder.</summary>
/// <param name="Vias">Places to pass, in order.</param>
/// <param name="Pushes">Where to push the block to, in order. Without any, it goes from switch to switch.</param>
/// <param name="MayBounce">Enemies and containers may serve as springs.</param>
public sealed record Hints(
    IReadOnlyList<(Way Way, Vector2 Place)> Vias, IReadOnlyList<(Way Way, float X)> Pushes, bool MayBounce)
{
    public static readonly Hints None = new([], [], MayBounce: false);
}

namespace Vellumhold.Routes;

/// <summary>What a designer tells the finder.</summary>
/// <param name="Vias">Places to pass, in order.</param>
/// <param name="PushTo">Where the block belongs, if not on the nearest switch.</param>
public sealed record Hints(IReadOnlyList<(Way Way, Vector2 Place)> Vias, float? PushTo)
{
    public static readonly Hints None = new([], null);
}

namespace Vellumhold.Routes;

/// <summary>Something that changes the way on once the hero has touched it. A set of landmarks is a set of bits.</summary>
/// <param name="IsReached">Asks the running game.</param>
sealed record Landmark(LandmarkKind Kind, string Name, Bounds Bounds, Func<bool> IsReached)
{
    /// <summary>The ways that have to reach it.</summary>
    public Way GoalOf { get; init; }

    public override string ToString() => $"{Name} at {Stage.Describe(Bounds.Center)}";
}

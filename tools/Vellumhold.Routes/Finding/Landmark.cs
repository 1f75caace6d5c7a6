namespace Vellumhold.Routes;

/// <summary>Something whose touch changes the way on. A set of landmarks is a set of bits.</summary>
/// <param name="IsReached">Asks the running game.</param>
sealed record Landmark(LandmarkKind Kind, string Name, Bounds Bounds, Func<bool> IsReached)
{
    /// <summary>The ways that have to reach it.</summary>
    public Way GoalOf { get; init; }

    /// <summary>Whether a barrier is in the way after so many pushes.</summary>
    public Func<int, bool> BarsAfter { get; init; } = _ => false;

    public override string ToString() => $"{Name} at {Playfield.Describe(Bounds.Center)}";
}

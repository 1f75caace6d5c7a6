namespace Vellumhold.Routes;

/// <summary>A way from one standing place to another that the rough model believes in.</summary>
/// <param name="Move">Null where the hero only waits, for a platform to carry it or a floor to give way.</param>
/// <param name="Touched">The landmarks on the way.</param>
/// <param name="Cost">The seconds, and a little more for what is harder than walking.</param>
sealed record Link(Place From, Place To, Move? Move, int Touched, float Seconds, float Cost)
{
    /// <summary>It leads up through crumbling blocks, which must have been broken before.</summary>
    public bool NeedsHole { get; init; }

    /// <summary>How often the real game has disagreed.</summary>
    public int Failures { get; set; }
}

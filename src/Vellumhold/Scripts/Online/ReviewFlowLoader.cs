namespace Vellumhold;

/// <summary>Does nothing: <see cref="DungeonController"/> prepares the review flow.</summary>
public sealed class ReviewFlowLoader : Singleton<ReviewFlowLoader>;

namespace Vellumhold;

/// <summary>Marks the level that prepares the review flow.</summary>
public sealed class ReviewFlowLoader : Singleton<ReviewFlowLoader>;

namespace Vellumhold.Services;

/// <summary>The ticket for one launch of the review flow.</summary>
public sealed class ReviewInfo;

namespace Vellumhold.Services;

/// <summary>The flow that asks the player for a review.</summary>
public interface IReview
{
    /// <summary>Prepares the flow. Gives null on failure.</summary>
    void Request(Action<ReviewInfo?> done);

    /// <summary>Runs the flow, and tells whether it could. It always completes, even without a ticket.</summary>
    void Launch(ReviewInfo? info, Action<bool> done);
}

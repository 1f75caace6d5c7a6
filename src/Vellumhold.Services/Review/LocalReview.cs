namespace Vellumhold.Services;

/// <summary>With no store to ask, the flow completes by itself.</summary>
sealed class LocalReview(ServiceDispatcher dispatcher) : IReview
{
    public void Request(Action<ReviewInfo?> done) =>
        dispatcher.Later(() => done(dispatcher.Works(ServiceCall.RequestReview) ? new ReviewInfo() : null));

    public void Launch(ReviewInfo? info, Action<bool> done) =>
        dispatcher.Later(() => done(info != null && dispatcher.Works(ServiceCall.LaunchReview)));
}

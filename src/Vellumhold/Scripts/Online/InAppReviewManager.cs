namespace Vellumhold;

/// <summary>Runs the review flow, and remembers that it has run so that the player is asked no more.</summary>
public sealed class InAppReviewManager : IndestructibleManager<InAppReviewManager>
{
    static readonly PerRun<bool> reviewFlowWasShown = new();
    static readonly PerRun<ReviewInfo?> playReviewInfo = new();

    public static bool ReviewFlowWasShown => reviewFlowWasShown.Value;

    /// <summary>Prepares the flow ahead of time.</summary>
    public static void LoadReviewFlow()
    {
        if (IsReady)
            Host.Services.Review.Request(info => playReviewInfo.Value = info ?? playReviewInfo.Value);
    }

    /// <summary>Launches the flow, prepared or not. It counts as shown once it returns, whatever the result.</summary>
    public static void ShowReviewFlow()
    {
        if (IsReady)
            Host.Services.Review.Launch(playReviewInfo.Value, _ => RecordLaunch());
    }

    protected override void OnStart() => StartRoutine(ReadFlag());

    static IEnumerator<Wait> ReadFlag()
    {
        yield return Wait.Until(() => BinarySerialization.IsReady);
        var path = BinarySerialization.ReviewFlowWasShownFilePath;
        reviewFlowWasShown.Value = BinarySerialization.GetFromFile(path, false);
        IsReady = true;
    }

    static void RecordLaunch()
    {
        playReviewInfo.Value = null;
        reviewFlowWasShown.Value = true;
        BinarySerialization.SaveToFile(BinarySerialization.ReviewFlowWasShownFilePath, true);
        FirebaseManager.LogEvent(FirebaseManager.EventReviewMessageShown);
    }
}

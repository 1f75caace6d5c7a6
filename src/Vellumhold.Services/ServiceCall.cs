namespace Vellumhold.Services;

/// <summary>The kinds of call that can fail.</summary>
[Flags]
public enum ServiceCall
{
    None = 0,
    WriteFile = 1 << 0,
    SignIn = 1 << 1,
    OpenSavedGame = 1 << 2,
    ReadSavedGame = 1 << 3,
    CommitSavedGame = 1 << 4,
    DeleteSavedGame = 1 << 5,
    UnlockAchievement = 1 << 6,
    SubmitScore = 1 << 7,
    LoadScores = 1 << 8,
    LoadProfiles = 1 << 9,
    ShowView = 1 << 10,
    RequestReview = 1 << 11,
    LaunchReview = 1 << 12,
    OpenLink = 1 << 13,
    ReadFile = 1 << 14,

    /// <summary>A written file's sync to the disk, or its close, reports an error.</summary>
    WriteBack = 1 << 15,
}

namespace Vellumhold.Services;

/// <summary>How far back the scores of a page go.</summary>
public enum LeaderboardTimeSpan
{
    Daily,
    Weekly,
    AllTime,
}

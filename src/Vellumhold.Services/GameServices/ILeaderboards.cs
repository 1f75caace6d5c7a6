namespace Vellumhold.Services;

/// <summary>Rankings of times, and the profiles of those who hold them.</summary>
public interface ILeaderboards
{
    /// <summary>Enters a time for the signed-in player.</summary>
    void Submit(string leaderboardId, long milliseconds);

    /// <summary>Gives a page of scores, or null on failure.</summary>
    void LoadScores(
        string leaderboardId,
        LeaderboardStart start,
        LeaderboardTimeSpan timeSpan,
        int rowCount,
        Action<LeaderboardScoreData?> done);

    /// <summary>Gives the profiles of the known ids, in order; none on failure.</summary>
    void LoadProfiles(IReadOnlyList<string?> userIds, Action<IReadOnlyList<PlayerProfile>> done);
}

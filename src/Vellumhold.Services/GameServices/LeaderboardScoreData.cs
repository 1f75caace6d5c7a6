namespace Vellumhold.Services;

/// <summary>A page of scores, fastest first, and the signed-in player's own when there is one.</summary>
public sealed record LeaderboardScoreData(IReadOnlyList<LeaderboardScore> Scores, LeaderboardScore? PlayerScore);

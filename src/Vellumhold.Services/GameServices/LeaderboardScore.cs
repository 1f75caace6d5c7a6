namespace Vellumhold.Services;

/// <summary>A player's best time on a leaderboard. Ranks count from 1.</summary>
public sealed record LeaderboardScore(int Rank, string UserId, long Milliseconds);

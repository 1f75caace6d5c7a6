namespace Vellumhold.Services;

/// <summary>A leaderboard's best times ever, fastest first, each with its holder.</summary>
public sealed record LeaderboardView(
    PlayerProfile Player,
    string LeaderboardId,
    IReadOnlyList<(LeaderboardScore Score, PlayerProfile Holder)> Rows) : ServiceView(Player);

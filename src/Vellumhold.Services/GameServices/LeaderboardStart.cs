namespace Vellumhold.Services;

/// <summary>Where a page of scores begins.</summary>
public enum LeaderboardStart
{
    TopScores,
    PlayerCentered,
}

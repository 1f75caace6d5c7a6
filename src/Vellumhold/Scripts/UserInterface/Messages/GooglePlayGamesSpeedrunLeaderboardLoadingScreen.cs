namespace Vellumhold;

/// <summary>Shown while a leaderboard view is open.</summary>
public sealed class GooglePlayGamesSpeedrunLeaderboardLoadingScreen
    : LoadingScreen<LoadingScreenTemplate, GooglePlayGamesSpeedrunLeaderboardLoadingScreen>;

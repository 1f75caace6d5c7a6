namespace Vellumhold;

/// <summary>Shown while the achievements view is open.</summary>
public sealed class GooglePlayGamesAchievementsLoadingScreen
    : LoadingScreen<LoadingScreenTemplate, GooglePlayGamesAchievementsLoadingScreen>;

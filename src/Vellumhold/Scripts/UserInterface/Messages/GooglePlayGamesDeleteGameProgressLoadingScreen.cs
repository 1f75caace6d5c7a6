namespace Vellumhold;

/// <summary>Shown while the saved progress is being erased.</summary>
public sealed class GooglePlayGamesDeleteGameProgressLoadingScreen
    : LoadingScreen<LoadingScreenTemplate, GooglePlayGamesDeleteGameProgressLoadingScreen>;

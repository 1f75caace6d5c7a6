namespace Vellumhold;

/// <summary>Shown while signing in.</summary>
public sealed class GooglePlayGamesAuthenticationLoadingScreen
    : LoadingScreen<LoadingScreenTemplate, GooglePlayGamesAuthenticationLoadingScreen>;

namespace Vellumhold;

/// <summary>
/// Blanks the times on its label for a signed-in player. Filling them in is left to
/// <see cref="SpeedrunMenuController"/>, so the three requests here have nothing to do.
/// </summary>
public sealed class PlayerTimes : Manager<PlayerTimes>
{
    public const string PLAYER_BEST_TIME_PLACEHOLDER = LocalizationPlaceholders.PLAYER_BEST_TIME;
    public const string PLAYER_LAST_TIME_PLACEHOLDER = LocalizationPlaceholders.PLAYER_LAST_TIME;

    Label? playerTimesText;

    public static void UpdateTimes()
    {
        if (GooglePlayGamesManager.IsAuthenticated())
            ClearTimes();
        else
            Instance?.IsReady = true;
    }

    public static void ClearTimes() => Instance?.playerTimesText?.Text =
        LocalizationManager.GetLocalizedString(LocalizationKey.SpeedrunMenuPlayerTimes)
            ?.Replace(PLAYER_BEST_TIME_PLACEHOLDER, GooglePlayGamesManager.EMPTY_TIME)
            .Replace(PLAYER_LAST_TIME_PLACEHOLDER, GooglePlayGamesManager.EMPTY_TIME);

    public static void RequestPlayerBestTimeToUpdateSavedData() { }

    public static void UpdateTimesUsingSavedData() { }

    public static void RequestTopSpeedrunTimeCallback(LeaderboardScoreData? data) { }

    protected override void OnStart()
    {
        playerTimesText = Get<Label>();
        UpdateTimes();
    }
}

namespace Vellumhold;

/// <summary>The tokens in some texts that are replaced before they are shown.</summary>
public static class LocalizationPlaceholders
{
    public const string PLAYER_BEST_TIME = "[player-best-time]";
    public const string PLAYER_LAST_TIME = "[player-last-time]";
    public const string PLAYER_GRADE = "[player-grade]";
}

namespace Vellumhold.Services;

/// <summary>The ids of the achievements that the player has earned.</summary>
public sealed record AchievementsView(PlayerProfile Player, IReadOnlyList<string> Unlocked) : ServiceView(Player);

namespace Vellumhold.Services;

/// <summary>The game services' own two views. Each calls back when it has closed, or when it could not open.</summary>
public interface IServiceViews
{
    /// <summary>The view to draw, or null.</summary>
    ServiceView? OpenView { get; }

    void ShowAchievements(Action closed);

    void ShowLeaderboard(string leaderboardId, Action closed);

    void Close();
}

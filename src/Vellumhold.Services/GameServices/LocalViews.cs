/*
 * Both Show methods end in Open, which either sets the view and keeps its callback until Close, or
 * calls back at once.
 */
namespace Vellumhold.Services;

/// <summary>Fills the two views from the other services, and holds the open one for the game to draw.</summary>
sealed class LocalViews(
    ServiceDispatcher dispatcher,
    IAccount account,
    IAchievements achievements,
    ILeaderboards leaderboards) : IServiceViews
{
    const int ROWS = 10;

    Action? whenClosed;

    public ServiceView? OpenView { get; private set; }

    public void ShowAchievements(Action closed) =>
        dispatcher.Later(() => Open(player => new AchievementsView(player, achievements.Unlocked), closed));

    public void ShowLeaderboard(string leaderboardId, Action closed)
    {
        // Scores and then profiles arrive in separate deliveries, so whether a view may open is
        // decided only in Open, once both are there.
        leaderboards.LoadScores(leaderboardId, LeaderboardStart.TopScores, LeaderboardTimeSpan.AllTime, ROWS, data =>
        {
            if (data == null)
                closed();
            else
                leaderboards.LoadProfiles([.. data.Scores.Select(score => score.UserId)], users => Show(data, users));
        });

        void Show(LeaderboardScoreData data, IReadOnlyList<PlayerProfile> users) =>
            Open(player => new LeaderboardView(player, leaderboardId, [.. data.Scores.Zip(users)]), closed);
    }

    public void Close()
    {
        // The callback is deferred and the fields are cleared first, so it finds no open view and
        // can show another.
        if (whenClosed != null)
            dispatcher.Later(whenClosed);

        OpenView = null;
        whenClosed = null;
    }

    void Open(Func<PlayerProfile, ServiceView> makeView, Action closed)
    {
        // A second view is refused rather than queued, and makeView runs only once a player is
        // known.
        if (OpenView != null || account.Player == null || !dispatcher.Works(ServiceCall.ShowView))
        {
            closed();
            return;
        }

        OpenView = makeView(account.Player);
        whenClosed = closed;
    }
}

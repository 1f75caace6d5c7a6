/*
 * Checks that leaderboard scores are reported and answered only for a signed-in player. The local
 * function reports a time and then asks for the top scores, and each answer is collected in a list
 * for the asserts.
 */
using Store = Vellumhold.GooglePlayGamesManager;

namespace Vellumhold.Tests;

public sealed class LeaderboardTests : DeviceTests
{
    [Fact]
    public void Leaderboards_answer_only_a_signed_in_player()
    {
        using var game = device.Start();
        var answers = new List<LeaderboardScoreData?>();
        IReadOnlyList<PlayerProfile> users = [];
        ReportAndRequest(50_000);
        // Signed out, the request is answered with null within the call itself, before any step.
        Assert.Null(Assert.Single(answers));

        game.SignIn();
        ReportAndRequest(61_000);
        game.Step();
        Store.RequestTop10Users(answers[1]!, profiles => users = profiles);
        game.Step();

        // The faster 50,000 reported while signed out must not turn up here, not even after
        // signing in.
        Assert.Equal(61_000, Assert.Single(answers[1]!.Scores).Milliseconds);
        Assert.Equal(game.Services.Account.Player, Assert.Single(users));

        void ReportAndRequest(long milliseconds)
        {
            Store.ReportSpeedrunTimeToLeaderboard(milliseconds);
            Store.RequestTopSpeedrunScores(
                Store.SPEEDRUN_LEADERBOARD_ID, LeaderboardStart.TopScores, LeaderboardTimeSpan.Daily, answers.Add, 10);
        }
    }
}

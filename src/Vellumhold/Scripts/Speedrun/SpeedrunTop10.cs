/*
 * Fills the top ten table of the selected dungeon in two requests. OnStart hides the rows and asks
 * for the scores; their callback writes the times and asks for the players' profiles, and only
 * that second callback adds the names and reveals the rows. An empty answer ends the chain early
 * with the no-scores message. Request also serves the speedrun menu, which passes its own start,
 * row count and callback.
 */
namespace Vellumhold;

/// <summary>The ten best times of the chosen dungeon.</summary>
public sealed class SpeedrunTop10 : Singleton<SpeedrunTop10>
{
    public const int MAXIMUM_SCORES = 10;

    public required SpeedrunScore[] scores;
    public required LoadingIcon loadingIcon;
    public required SceneObject noScoresMessage;
    public required SceneObject seeAllButton;

    /// <summary>By <see cref="Dungeon"/>.</summary>
    public static string[] LEADERBOARD_IDS => Array.ConvertAll(Enum.GetValues<Dungeon>(), OnlineSettings.LeaderboardId);

    /// <summary>
    /// The ids are listed in the order of Enum.GetValues, so this index is right only while the
    /// Dungeon values run from 0 without gaps.
    /// </summary>
    static string LeaderboardId => LEADERBOARD_IDS[(int)DungeonSelection.SelectedDungeon];

    /// <summary>Asks for all-time scores of the chosen dungeon.</summary>
    public static void Request(LeaderboardStart start, int rowCount, Action<LeaderboardScoreData?> callback) =>
        GooglePlayGamesManager.RequestTopSpeedrunScores(
            LeaderboardId, start, LeaderboardTimeSpan.AllTime, callback, rowCount);

    public void SeeAll() => GooglePlayGamesManager.ShowSpeedrunLeaderboardUI(LeaderboardId);

    public void RequestTop10SpeedrunScoresCallback(LeaderboardScoreData? data)
    {
        // The answer may come after the scene has been left.
        if (!IsInstance)
            return;

        // Matches null data as well as an empty list.
        if (data is not { Scores.Count: > 0 })
        {
            loadingIcon.Hide();
            noScoresMessage.IsActive = true;
            seeAllButton.IsActive = false;
            return;
        }

        // Zip stops at the shorter side: 4 scores fill the first 4 rows and leave the others' text
        // alone.
        foreach (var (row, score) in scores.Zip(data.Scores))
            row.SetTime(SpeedrunTime.FromMilliseconds(score.Milliseconds));
        GooglePlayGamesManager.RequestTop10Users(data, RequestTop10UsersCallback);
    }

    public void RequestTop10UsersCallback(IReadOnlyList<PlayerProfile> users)
    {
        if (!IsInstance)
            return;

        // Names are paired with rows by position, so the users must come in the order of the
        // scores.
        foreach (var (row, user) in scores.Zip(users))
            row.SetName(user.Name);
        loadingIcon.Hide();
        ShowScores();
        seeAllButton.IsActive = true;
    }

    protected override void OnStart()
    {
        noScoresMessage.IsActive = false;
        seeAllButton.IsActive = false;
        HideScores();
        RequestScores();
    }

    void RequestScores()
    {
        loadingIcon.Show();
        Request(LeaderboardStart.TopScores, MAXIMUM_SCORES, RequestTop10SpeedrunScoresCallback);
    }

    void ShowScores() => Array.ForEach(scores, row => row.SceneObject.IsActive = true);

    void HideScores() => Array.ForEach(scores, row => row.SceneObject.IsActive = false);
}

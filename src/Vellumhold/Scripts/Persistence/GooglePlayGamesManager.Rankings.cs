/*
 * Keeps speedrun times in the saved record and grades them, and passes leaderboard and achievement
 * requests on to the platform's services. Times and grades come from the record and need no
 * sign-in, while the service calls check IsAuthenticated first. A finished run goes through
 * SaveSpeedrunLastTime, which settles the best time as well.
 */
namespace Vellumhold;

// Speedrun times and grades, leaderboards and achievements.
public sealed partial class GooglePlayGamesManager
{
    /// <summary>
    /// As a TimeSpan format this writes 75.5 seconds as 01:15.50. The minutes are those within the
    /// hour, so whole hours do not show.
    /// </summary>
    public const string LEADERBOARD_TIME_FORMAT = "mm':'ss'.'ff";
    public const string EMPTY_TIME = "--:--.--";
    public const string LEADERBOARD_EMPTY_USER_NAME = "<color='#fee761'>???</color>";

    const float GRADE_A_TIME = 600f;
    const float GRADE_B_TIME = 900f;
    const int TOP_USERS_COUNT = 10;

    public static string SPEEDRUN_LEADERBOARD_ID => OnlineSettings.SpeedrunLeaderboardId;

    public static IReadOnlyDictionary<Dungeon, float> SpeedrunBestTimes => Data.SpeedrunBestTimes;

    public static IReadOnlyDictionary<Dungeon, float> SpeedrunLastTimes => Data.SpeedrunLastTimes;

    /// <summary>
    /// Stores the time without comparing it to the old one; SaveSpeedrunLastTime makes that
    /// comparison.
    /// </summary>
    public static void SaveSpeedrunBestTime(Dungeon dungeon, float seconds)
    {
        Data.SpeedrunBestTimes[dungeon] = seconds;
        SaveGameProgress();
    }

    public static void SaveSpeedrunLastTime(Dungeon dungeon, float seconds)
    {
        Data.SpeedrunLastTimes[dungeon] = seconds;
        // With no best time yet the run is compared with itself and becomes the best. After a best
        // of 700, a run of 800 leaves 700 and one of 650 replaces it. The last time is set
        // beforehand, so the single save in this call carries both.
        SaveSpeedrunBestTime(dungeon, Math.Min(seconds, SpeedrunBestTimes.GetValueOrDefault(dungeon, seconds)));
    }

    public static SpeedrunGrade GetSpeedrunGrade(Dungeon dungeon)
    {
        if (!SpeedrunBestTimes.TryGetValue(dungeon, out var seconds))
            return SpeedrunGrade.None;

        // The limits belong to the lower grade: 599.9 seconds is an A, 600 a B and 900 a C. The
        // best time counts here, not the last.
        return seconds switch
        {
            < GRADE_A_TIME => SpeedrunGrade.A,
            < GRADE_B_TIME => SpeedrunGrade.B,
            _ => SpeedrunGrade.C,
        };
    }

    public static Color GetSpeedrunGradeColor(SpeedrunGrade grade) => grade switch
    {
        SpeedrunGrade.A => ColorPalette.Green,
        SpeedrunGrade.B => ColorPalette.Yellow,
        SpeedrunGrade.C => ColorPalette.Red,
        _ => ColorPalette.White,
    };

    public static string GetSpeedrunGradeRichText(Dungeon dungeon)
    {
        var grade = GetSpeedrunGrade(dungeon);
        var letter = grade == SpeedrunGrade.None ? "-" : grade.ToString();
        return ColorPalette.GetRichText(GetSpeedrunGradeColor(grade), letter);
    }

    public static void UnlockAchievement(string achievementId)
    {
        if (IsAuthenticated())
            Host.Services.Achievements.Unlock(achievementId);
    }

    public static void ShowAchievementsUI()
    {
        if (!IsAuthenticated())
            return;

        // The loading screen goes up before the request, so that a callback which comes at once
        // still has it to hide.
        var screen = UIScreens.GooglePlayGamesAchievementsLoadingScreen;
        UIManager.Show(screen);
        Host.Services.Views.ShowAchievements(() => UIManager.Hide(screen));
    }

    public static void ShowSpeedrunLeaderboardUI(string leaderboardId)
    {
        if (!IsAuthenticated())
            return;

        var screen = UIScreens.GooglePlayGamesSpeedrunLeaderboardLoadingScreen;
        UIManager.Show(screen);
        Host.Services.Views.ShowLeaderboard(leaderboardId, () => UIManager.Hide(screen));
    }

    /// <summary>Without sign-in the callback gets null at once.</summary>
    public static void RequestTopSpeedrunScores(
        string leaderboardId,
        LeaderboardStart start,
        LeaderboardTimeSpan timeSpan,
        Action<LeaderboardScoreData?> callback,
        int rowCount)
    {
        if (IsAuthenticated())
            Host.Services.Leaderboards.LoadScores(leaderboardId, start, timeSpan, rowCount, callback);
        else
            callback(null);
    }

    /// <summary>Without sign-in the callback is never called.</summary>
    public static void RequestTop10Users(LeaderboardScoreData data, Action<IReadOnlyList<PlayerProfile>> callback)
    {
        if (!IsAuthenticated())
            return;

        // Asks for ten ids whatever the number of scores, so that an id's place matches its row.
        // Three scores give three ids and seven nulls.
        var userIds = Enumerable.Range(0, TOP_USERS_COUNT).Select(row => data.Scores.ElementAtOrDefault(row)?.UserId);
        Host.Services.Leaderboards.LoadProfiles([.. userIds], callback);
    }

    /// <summary>
    /// Takes milliseconds, while the record keeps seconds, so the caller converts: 75.5 seconds is
    /// 75500.
    /// </summary>
    public static void ReportSpeedrunTimeToLeaderboard(long milliseconds)
    {
        if (IsAuthenticated())
            Host.Services.Leaderboards.Submit(SPEEDRUN_LEADERBOARD_ID, milliseconds);
    }
}

/*
 * Looks up web addresses and service ids by name in a text file of name = value lines. The
 * properties and id methods go through Get, which loads the file with Read as its parser and
 * throws when the name has no entry, so a missing setting shows up when it is asked for.
 */
namespace Vellumhold;

/// <summary>The web addresses and service ids of content/settings.txt.</summary>
public static class OnlineSettings
{
    const string FILE = "settings.txt";

    public static string StorePage => Get("link.store");
    public static string DeveloperPage => Get("link.developer");
    public static string MoreGamesPage => Get("link.more-games");
    public static string VideoChannel => Get("link.video-channel");
    public static string PrivacyPage => Get("link.privacy");
    public static string BugReportForm => Get("link.bug-report");
    public static string PortugueseBugReportForm => Get("link.bug-report-portuguese");
    public static string TesterFeedbackForm => Get("link.tester-feedback");
    public static string SpeedrunLeaderboardId => Get("leaderboard.speedrun");

    /// <summary>
    /// The enum member's name is part of the key, and case counts: Dungeon.Blue looks for
    /// "leaderboard.Blue".
    /// </summary>
    public static string LeaderboardId(Dungeon dungeon) => Get($"leaderboard.{dungeon}");

    public static string EmeraldAchievementId(Dungeon dungeon) => Get($"achievement.{dungeon}");

    static string Get(string name) => Run.Current.Content.Load(FILE, Read).GetValueOrDefault(name)
        ?? throw new ContentException($"{FILE}: '{name}' is missing");

    static IReadOnlyDictionary<string, string> Read(ContentFolder content, string path)
    {
        var settings = new Dictionary<string, string>();
        foreach (var line in content.ReadText(path).Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line is "" or ['#', ..])
                continue;

            // The limit of 2 splits at the first equals sign only, so "a = b=c" gives the value
            // "b=c".
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, var value])
                throw new ContentException($"{path}: '{line}' is not of the form name = value");

            // When a name is repeated, the last line wins.
            settings[name] = value;
        }

        return settings;
    }
}

/*
 * Forwards analytics events to the host and holds the names they are logged under. Callers pair
 * LogEvent with one of the static names, as InAppReviewManager does with EventReviewMessageShown.
 * Apart from that, GetPlayerLevelPositionsAndCount parses exported text into counts, and the death
 * and damage methods pass their own stored counts and mark to one shared method, which places
 * nothing.
 */
using System.Globalization;

namespace Vellumhold;

using PositionCounts = Dictionary<string, Dictionary<Vector3, int>>;

/// <summary>The analytics logger, with the name of every event and parameter.</summary>
public sealed class FirebaseManager : IndestructibleManager<FirebaseManager>
{
    // For plotting exported events over a level, which is switched off in this build.
    public string playerDiedEventData = "";
    public string playerTakeDamageEventData = "";
    public bool debugEvents;
    public Template? deathPositionMark;
    public Template? damagePositionMark;

    /// <summary>
    /// Deaths and damage are kept apart, each as scene name, then position, then count.
    /// </summary>
    static readonly PerRun<PositionCounts> deathPositions = new(() => []);
    static readonly PerRun<PositionCounts> damagePositions = new(() => []);

    public static string EventLevelEnd => "level_end";
    public static string EventPlayerTakeDamage => "player_take_damage";
    public static string EventPlayerDied => "player_died";
    public static string EventSystemLanguageInFirstOpen => "system_language_in_first_open";
    public static string EventFinishedStoryMode => "finished_story_mode";
    public static string EventPlayedMoreThanTenMinutes => "played_more_than_ten_minutes";
    public static string EventReviewMessageShown => "review_message_shown";
    public static string EventResetGame => "reset_game";
    public static string EventMoreGamesPageVisited => "more_games_page_visited";
    public static string EventCreditsPageVisited => "credits_page_visited";
    public static string EventReadPrivacyPolicy => "read_privacy_policy";
    public static string EventReportABugPageVisited => "report_a_bug_page_visited";
    public static string EventShareDialogOpened => "share_dialog_opened";
    public static string EventFinishedSpeedrunMode => "finished_speedrun_mode";

    public static string ParameterLevelName => "level_name";
    public static string ParameterLevelNameAndDamagePosition => "level_name_and_damage_position";
    public static string ParameterLevelNameAndDeathPosition => "level_name_and_death_position";
    public static string ParameterValue => "value";

    public static void LogEvent(string name) => Host.Services.Analytics.LogEvent(name);

    public static void LogEvent(string name, string parameterName, string parameterValue) =>
        Host.Services.Analytics.LogEvent(name, parameterName, parameterValue);

    /// <summary>
    /// A missing manager yields a null mark, which the shared method accepts.
    /// </summary>
    public static void InstantiatePlayerDeathPositionMarks() =>
        InstantiatePlayerPositionMarks(deathPositions.Value, Instance?.deathPositionMark);

    public static void InstantiatePlayerDamagePositionMarks() =>
        InstantiatePlayerPositionMarks(damagePositions.Value, Instance?.damagePositionMark);

    /// <summary>Places nothing: players are not shown where others fell.</summary>
    public static void InstantiatePlayerPositionMarks(PositionCounts positions, Template? mark) { }

    /// <summary>Reads exported lines like "GreenDungeon3(41,-7,0)",12 into counts by scene and cell centre.</summary>
    public static PositionCounts GetPlayerLevelPositionsAndCount(string data)
    {
        var scenes = new PositionCounts();
        // Quotes go first, so the sample line becomes GreenDungeon3(41,-7,0),12; both kinds of
        // line ending split, and empty lines are dropped.
        foreach (var line in data.Replace("\"", "").Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries))
        {
            // The scene name is what stands before the first bracket, so every line must have one:
            // without it the index is -1 and the slice throws.
            var scene = line[..line.IndexOf('(')];
            // Without its brackets the rest reads 41,-7,0,12, which gives the three coordinates
            // and then the count.
            var pieces = line[scene.Length..].Replace("(", "").Replace(")", "").Split(',');
            // Half a unit right and half a unit down turn the cell (41, -7) into its centre (41.5,
            // -7.5); Z stays as read.
            var position = new Vector3(Number(pieces[0]) + 0.5f, Number(pieces[1]) - 0.5f, Number(pieces[2]));
            // Adds an empty table only for a scene not met before, so earlier counts of the same
            // scene survive.
            scenes.TryAdd(scene, []);
            // Each position may occur once per scene, since Add throws on a repeated key and does
            // not sum the counts.
            scenes[scene].Add(position, int.Parse(pieces[3], CultureInfo.InvariantCulture));
        }

        return scenes;

        // The invariant culture keeps the point as decimal sign, whatever the language of the
        // device.
        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }
}

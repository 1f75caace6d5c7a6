/*
 * Times are kept as lines of one file, which is read afresh for each deferred call. Submit prunes
 * the player's beaten entries and rewrites the file; LoadScores ranks what is left within a time
 * span; LoadProfiles finds the holders' names in the same lines. The account says whose time is
 * entered and which score is the player's own.
 */
using System.Globalization;

namespace Vellumhold.Services;

/// <summary>Keeps one line for each time: leaderboard, user id, user name, milliseconds and when it was set.</summary>
sealed class LocalLeaderboards(
    ServiceDispatcher dispatcher,
    DataFiles files,
    string path,
    IAccount account,
    TimeProvider clock) : ILeaderboards
{
    const long SECONDS_IN_A_DAY = 24 * 60 * 60;

    readonly LineFile<Entry> file = new(files, path, 5, row => Entry.Parse(row, account));

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public void Submit(string leaderboardId, long milliseconds)
    {
        // The player is captured at the call, so a time submitted just before signing out is still
        // entered under that id.
        if (account.Player is not { } player)
            return;

        dispatcher.Later(() =>
        {
            if (!dispatcher.Works(ServiceCall.SubmitScore))
                return;

            // An older time that is no faster can never be this player's best again, in any time span.
            var entries = Load();
            // Faster old times stay beside the new one: after 60000 ms last week, 65000 ms today
            // keeps both, as only the second counts for the daily ranking. An equal time is
            // replaced, which renews its date.
            entries.RemoveAll(old =>
                old.Leaderboard == leaderboardId && old.Player.Id == player.Id && old.Milliseconds >= milliseconds);
            entries.Add(new Entry(leaderboardId, player, milliseconds, Now));
            file.Write(entries.Select(ToRow));
        });
    }

    public void LoadScores(
        string leaderboardId,
        LeaderboardStart start,
        LeaderboardTimeSpan timeSpan,
        int rowCount,
        Action<LeaderboardScoreData?> done) => dispatcher.Later(() =>
    {
        if (account.Player is not { } player || !dispatcher.Works(ServiceCall.LoadScores))
        {
            done(null);
            return;
        }

        var ranking = Rank(leaderboardId, timeSpan);
        var own = ranking.Find(score => score.UserId == player.Id);
        // A page of 10 around rank 12 skips 12 - 1 - 5 = 6 scores and shows ranks 7 to 16. For
        // rank 2 the result is -4, and Skip treats a negative count as zero, so the page starts at
        // the top.
        var first = start == LeaderboardStart.PlayerCentered && own != null ? own.Rank - 1 - rowCount / 2 : 0;
        done(new LeaderboardScoreData([.. ranking.Skip(first).Take(rowCount)], own));
    });

    public void LoadProfiles(IReadOnlyList<string?> userIds, Action<IReadOnlyList<PlayerProfile>> done) =>
        dispatcher.Later(() =>
        {
            var known = dispatcher.Works(ServiceCall.LoadProfiles) ? Load() : [];
            // The last matching line is the one most recently added, so its name is the latest.
            // Ids that are null or unknown give null here and are dropped below, so the result can
            // be shorter than the list of ids.
            var profiles = userIds.Select(id => known.FindLast(entry => entry.Player.Id == id)?.Player);
            done([.. profiles.OfType<PlayerProfile>()]);
        });

    static string[] ToRow(Entry entry) =>
    [
        entry.Leaderboard,
        entry.Player.Id,
        entry.Player.Name,
        entry.Milliseconds.ToString(CultureInfo.InvariantCulture),
        entry.UnixTime.ToString(CultureInfo.InvariantCulture),
    ];

    List<LeaderboardScore> Rank(string leaderboardId, LeaderboardTimeSpan timeSpan)
    {
        // The spans roll back from the present second rather than from midnight or the start of a
        // week.
        var since = timeSpan switch
        {
            LeaderboardTimeSpan.Daily => Now - SECONDS_IN_A_DAY,
            LeaderboardTimeSpan.Weekly => Now - 7 * SECONDS_IN_A_DAY,
            _ => long.MinValue,
        };
        // Sorting must come before DistinctBy, which keeps the first entry it meets for each
        // player, here the fastest. Equal times keep their file order and get successive ranks.
        return Load()
            .Where(entry => entry.Leaderboard == leaderboardId && entry.UnixTime >= since)
            .OrderBy(entry => entry.Milliseconds)
            .DistinctBy(entry => entry.Player.Id)
            .Select((entry, index) => new LeaderboardScore(index + 1, entry.Player.Id, entry.Milliseconds))
            .ToList();
    }

    List<Entry> Load() => file.Read();

    sealed record Entry(string Leaderboard, PlayerProfile Player, long Milliseconds, long UnixTime)
    {
        public static Entry? Parse(string[] row, IAccount account)
        {
            // The single & runs both parses, so both out variables are assigned whatever the first
            // one gives. Parsing as uint rejects a negative time.
            var isValid = uint.TryParse(row[3], CultureInfo.InvariantCulture, out var milliseconds)
                & long.TryParse(row[4], CultureInfo.InvariantCulture, out var unixTime);
            if (!isValid)
                return null;

            // The file holds no picture, so the signed-in player's lines take the live profile
            // instead.
            var player = account.Player?.Id == row[1] ? account.Player : new PlayerProfile(row[1], row[2]);
            return new Entry(row[0], player, milliseconds, unixTime);
        }
    }
}

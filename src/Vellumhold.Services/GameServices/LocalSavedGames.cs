/*
 * Open gives a SavedGame carrying the revision it saw, and the caller hands that back to Read,
 * Commit or Delete. Those calls find the file by name, through one cached LineFile for each, and
 * do their work when the dispatcher delivers. Commit compares the revision with the stored one to
 * notice a version saved in between. SetAside alone acts at once.
 */
using System.Globalization;

namespace Vellumhold.Services;

/// <summary>
/// Keeps each saved game as one line of a file: revision, ticks played, description and bytes. A file whose line is
/// damaged is set aside, as the record is, rather than replaced by the next commit.
/// </summary>
sealed class LocalSavedGames(ServiceDispatcher dispatcher, DataFiles files, string folder, IAccount account)
    : ISavedGames
{
    public void Open(string name, Action<SavedGame?> done)
    {
        // Decided now, so that a save made just before signing out still arrives.
        var isAllowed = account.IsSignedIn;
        dispatcher.Later(() => done(isAllowed && dispatcher.Works(ServiceCall.OpenSavedGame) ? Load(name).Game : null));
    }

    /// <summary>
    /// Only the name is used, so this gives the bytes stored at delivery, even if they are newer
    /// than the opened revision.
    /// </summary>
    public void Read(SavedGame game, Action<byte[]?> done) =>
        dispatcher.Later(() => done(dispatcher.Works(ServiceCall.ReadSavedGame) ? Load(game.Name).Bytes : null));

    public void Commit(SavedGame game, TimeSpan playedTime, string description, byte[] bytes, Action<bool> done) =>
        dispatcher.Later(() => done(dispatcher.Works(ServiceCall.CommitSavedGame)
            && Store(game with { PlayedTime = playedTime, Description = description }, bytes)));

    public void Delete(SavedGame game) => dispatcher.Later(() =>
    {
        if (dispatcher.Works(ServiceCall.DeleteSavedGame))
            FileOf(game.Name).Delete();
    });

    public void SetAside(SavedGame game, string problem)
    {
        // A game that was opened but not yet committed may have no file, and then there is nothing
        // to move.
        if (File.Exists(FileOf(game.Name).Path))
            files.SetAside(FileOf(game.Name).Path, problem);
    }

    readonly Dictionary<string, LineFile<Stored>> filesByName = [];

    LineFile<Stored> FileOf(string name)
    {
        if (!filesByName.TryGetValue(name, out var file))
        {
            // Escaping keeps a name with a separator in this folder: "a/b" becomes "a%2Fb.txt".
            var path = Path.Combine(folder, Uri.EscapeDataString(name) + ".txt");
            filesByName[name] = file = new(files, path, 4, row => Stored.Parse(name, row), setsAsideDamage: true);
        }

        return file;
    }

    bool Store(SavedGame game, byte[] bytes)
    {
        var stored = Load(game.Name).Game;
        // Opened at revision 3 while revision 4 with two hours is stored, a commit of one hour
        // loses and one of two hours or more is written as revision 5. Losing still returns true,
        // since the conflict was settled. The caller's SavedGame keeps its old revision after a
        // commit, so committing it again is also decided by played time.
        var losesConflict = stored.Revision != game.Revision && stored.PlayedTime > game.PlayedTime;
        if (losesConflict)
            return true;

        var revision = (stored.Revision + 1).ToString(CultureInfo.InvariantCulture);
        var ticks = game.PlayedTime.Ticks.ToString(CultureInfo.InvariantCulture);
        return FileOf(game.Name).Write([[revision, ticks, game.Description, Convert.ToBase64String(bytes)]]);
    }

    (SavedGame Game, byte[] Bytes) Load(string name) =>
        FileOf(name).Read() is [var stored] ? (stored.Game, stored.Bytes) : (new SavedGame(name, 0, TimeSpan.Zero, ""), []);

    sealed record Stored(SavedGame Game, byte[] Bytes)
    {
        public static Stored? Parse(string name, string[] row)
        {
            // Base64 spends four characters on at most three bytes, so a buffer as long as the
            // text is large enough. "AQID" fills 3 of 4, and the slice below trims the rest.
            var bytes = new byte[row[3].Length];
            return long.TryParse(row[0], CultureInfo.InvariantCulture, out var revision)
                && long.TryParse(row[1], CultureInfo.InvariantCulture, out var ticks)
                && Convert.TryFromBase64String(row[3], bytes, out var length)
                    ? new Stored(new SavedGame(name, revision, new TimeSpan(ticks), row[2]), bytes[..length])
                    : null;
        }
    }
}

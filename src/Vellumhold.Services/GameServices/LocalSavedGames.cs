using System.Globalization;

namespace Vellumhold.Services;

/// <summary>Keeps each saved game as one line of a file: revision, ticks played, description and bytes.</summary>
sealed class LocalSavedGames(ServiceDispatcher dispatcher, DataFiles files, string folder, IAccount account)
    : ISavedGames
{
    public void Open(string name, Action<SavedGame?> done)
    {
        // Decided now, so that a save made just before signing out still arrives.
        var isAllowed = account.IsSignedIn;
        dispatcher.Later(() => done(isAllowed && dispatcher.Works(ServiceCall.OpenSavedGame) ? Load(name).Game : null));
    }

    public void Read(SavedGame game, Action<byte[]?> done) =>
        dispatcher.Later(() => done(dispatcher.Works(ServiceCall.ReadSavedGame) ? Load(game.Name).Bytes : null));

    public void Commit(SavedGame game, TimeSpan playedTime, string description, byte[] bytes, Action<bool> done) =>
        dispatcher.Later(() => done(dispatcher.Works(ServiceCall.CommitSavedGame)
            && Store(game with { PlayedTime = playedTime, Description = description }, bytes)));

    public void Delete(SavedGame game) => dispatcher.Later(() =>
    {
        if (dispatcher.Works(ServiceCall.DeleteSavedGame))
            files.Delete(PathOf(game.Name));
    });

    string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name) + ".txt");

    bool Store(SavedGame game, byte[] bytes)
    {
        var stored = Load(game.Name).Game;
        var losesConflict = stored.Revision != game.Revision && stored.PlayedTime > game.PlayedTime;
        if (losesConflict)
            return true;

        var revision = (stored.Revision + 1).ToString(CultureInfo.InvariantCulture);
        var ticks = game.PlayedTime.Ticks.ToString(CultureInfo.InvariantCulture);
        return files.WriteRows(PathOf(game.Name), [[revision, ticks, game.Description, Convert.ToBase64String(bytes)]]);
    }

    (SavedGame Game, byte[] Bytes) Load(string name)
    {
        if (files.ReadRows(PathOf(name), 4) is [var row]
            && long.TryParse(row[0], CultureInfo.InvariantCulture, out var revision)
            && long.TryParse(row[1], CultureInfo.InvariantCulture, out var ticks))
        {
            var bytes = new byte[row[3].Length];
            if (Convert.TryFromBase64String(row[3], bytes, out var length))
                return (new SavedGame(name, revision, new TimeSpan(ticks), row[2]), bytes[..length]);
        }

        return (new SavedGame(name, 0, TimeSpan.Zero, ""), []);
    }
}

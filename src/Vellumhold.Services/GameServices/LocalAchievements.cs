/*
 * Unlocking rewrites the whole id file in a deferred step, while Unlocked reads it directly.
 */
namespace Vellumhold.Services;

/// <summary>Keeps the earned ids in a file, one to a line.</summary>
sealed class LocalAchievements(ServiceDispatcher dispatcher, DataFiles files, string path, IAccount account)
    : IAchievements
{
    readonly LineFile<string> file = new(files, path, 1, row => row[0]);

    public IReadOnlyList<string> Unlocked => file.Read();

    public void Unlock(string id)
    {
        if (!account.IsSignedIn)
            return;

        dispatcher.Later(() =>
        {
            // Read at delivery, so a second unlock queued in the same frame sees the first one's
            // id; appending keeps the oldest first.
            var unlocked = file.Read();
            if (dispatcher.Works(ServiceCall.UnlockAchievement) && !unlocked.Contains(id))
                file.Write(unlocked.Append(id).Select(earned => new[] { earned }));
        });
    }
}

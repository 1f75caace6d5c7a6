namespace Vellumhold.Services;

/// <summary>Keeps the earned ids in a file, one to a line.</summary>
sealed class LocalAchievements(ServiceDispatcher dispatcher, DataFiles files, string path, IAccount account)
    : IAchievements
{
    public IReadOnlyList<string> Unlocked => files.ReadRows(path, 1).ConvertAll(row => row[0]);

    public void Unlock(string id)
    {
        if (!account.IsSignedIn)
            return;

        dispatcher.Later(() =>
        {
            var unlocked = Unlocked;
            if (dispatcher.Works(ServiceCall.UnlockAchievement) && !unlocked.Contains(id))
                files.WriteRows(path, unlocked.Append(id).Select(earned => new[] { earned }));
        });
    }
}

namespace Vellumhold.Services;

/// <summary>
/// Lets one copy of the game at a time use a data folder. The lock is the operating system's, held on an open file,
/// so a copy that is killed leaves none behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "vellumhold.lock";

    readonly FileStream? file;

    DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// The folder's lock, or null when another copy holds it. A folder that cannot hold the lock file at all (read
    /// only, or a file in its place) gives a lock that holds nothing: the game then plays on and tells the player
    /// that progress is not kept, as it would without the lock.
    /// </summary>
    public static DataFolderLock? TryTake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FILE_NAME);
        try
        {
            Directory.CreateDirectory(dataFolder);

            // Unshared, the stream holds the lock: an exclusive one on Unix, the sharing mode on Windows. Read access
            // is enough for it, and also opens a lock file in a folder that has since become read-only.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}

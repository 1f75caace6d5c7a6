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

            // Unshared, the stream holds the lock: an exclusive one on Unix, the sharing mode on Windows. Opened for
            // writing too, a pipe in place of the file does not wait for a writer.
            return new DataFolderLock(Open(path, FileAccess.ReadWrite));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Held by another copy, or it cannot be written. Read access is enough for the lock, and also opens a
            // lock file in a folder that has since become read-only.
        }

        try
        {
            return new DataFolderLock(Open(path, FileAccess.Read));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return new DataFolderLock(null);
        }
    }

    static FileStream Open(string path, FileAccess access) =>
        new(path, FileMode.OpenOrCreate, access, FileShare.None);

    public void Dispose() => file?.Dispose();
}

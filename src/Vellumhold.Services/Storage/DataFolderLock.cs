namespace Vellumhold.Services;

/// <summary>
/// Lets one copy of the game at a time use a data folder. The locks are the operating system's, held on an open file,
/// so a copy that is killed leaves none behind.
/// </summary>
/// <remarks>
/// The file is opened unshared, which locks it whole: an exclusive lock on Unix, the sharing mode on Windows. Its first
/// byte is locked too, which is the lock that the Windows release under Wine shares with the Linux release, and two
/// Wine installations with each other: Wine keeps the sharing mode to itself, but passes byte locks on to Unix.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "vellumhold.lock";

    /// <summary>Where what stands at the lock's name cannot be opened, the next name is used instead.</summary>
    const int NAMES = 10;

    readonly FileStream? file;

    DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// The folder's lock, or null when another copy holds it. A folder that cannot hold a lock file at all (read only,
    /// or a file in its place) gives a lock that holds nothing: the game then plays on and tells the player that
    /// progress is not kept, as it would without the lock.
    /// </summary>
    public static DataFolderLock? TryTake(string dataFolder)
    {
        var paths = Enumerable.Range(1, NAMES)
            .Select(number => Path.Combine(dataFolder, FILE_NAME + (number == 1 ? "" : $"-{number}")))
            .ToArray();
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return new DataFolderLock(null);
        }

        foreach (var path in paths)
        {
            switch (TryOpen(path, FileAccess.ReadWrite))
            {
                case (Opening.Taken, var taken):
                    return new DataFolderLock(taken);
                case (Opening.Held, _):
                    return null;
            }
        }

        // Nothing could be opened for writing. Read access is enough for the whole-file lock, and opens a lock file in
        // a folder that has since become read-only.
        return TryOpen(paths[0], FileAccess.Read) switch
        {
            (Opening.Held, _) => null,
            (_, var taken) => new DataFolderLock(taken),
        };
    }

    public void Dispose() => file?.Dispose();

    static (Opening, FileStream?) TryOpen(string path, FileAccess access)
    {
        FileStream? file = null;
        try
        {
            // Opened for writing too, a pipe in place of the file does not wait for a writer. A pipe takes no byte
            // lock, and the runtime has none on macOS.
            file = new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None);
            if (access == FileAccess.ReadWrite && file.CanSeek && !OperatingSystem.IsMacOS())
                file.Lock(0, 1);
            return (Opening.Taken, file);
        }
        catch (IOException) when (File.Exists(path))
        {
            file?.Dispose();
            return (Opening.Held, null);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Another owner's file, a folder, or a folder that cannot be written.
            file?.Dispose();
            return (Opening.Failed, null);
        }
    }

    enum Opening
    {
        Taken,
        Held,
        Failed,
    }
}

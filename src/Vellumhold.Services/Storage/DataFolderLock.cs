using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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
public sealed partial class DataFolderLock : IDisposable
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

        var first = Opening.Failed;
        foreach (var path in paths)
        {
            var (opening, taken) = TryOpen(path, FileAccess.ReadWrite);
            if (path == paths[0])
                first = opening;
            switch (opening)
            {
                // A copy that can open fewer names than this one, run as another user, may hold another name.
                case Opening.Taken when paths.Any(other => other != path && HeldByAnotherCopy(other)):
                    taken!.Dispose();
                    return null;
                case Opening.Taken:
                    return new DataFolderLock(taken);
                case Opening.Held:
                    return null;
            }
        }

        // Nothing could be opened for writing. Read access is enough for the whole-file lock, and opens a lock file in
        // a folder that has since become read-only; but opening a pipe only to read would wait for a writer.
        if (first == Opening.NotAFile)
            return new DataFolderLock(null);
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
            // lock, so the Windows release under Wine would not see it held: the next name is used instead.
            file = new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None);
            if (!file.CanSeek)
            {
                file.Dispose();
                return (Opening.NotAFile, null);
            }

            // The runtime has no byte locks on macOS.
            if (access == FileAccess.ReadWrite && !OperatingSystem.IsMacOS())
                file.Lock(0, 1);
            return (Opening.Taken, file);
        }
        catch (IOException error) when (IsLockedByAnother(error))
        {
            file?.Dispose();
            return (Opening.Held, null);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Another owner's file, a folder, a folder that cannot be written, or a disk that has become read-only.
            file?.Dispose();
            return (Opening.Failed, null);
        }
    }

    /// <summary>Only another's lock turns a copy away, not a file that cannot be written.</summary>
    static bool IsLockedByAnother(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION
        : error.HResult == (OperatingSystem.IsLinux() ? EWOULDBLOCK : EWOULDBLOCK_ELSEWHERE);

    /// <summary>
    /// Whether another copy holds the lock at that name. A copy started as another user (with sudo, say) can write a
    /// lock file that this one may only read, and so takes another name than this one would.
    /// </summary>
    static bool HeldByAnotherCopy(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        // Without waiting, so that a pipe does not wait for a writer.
        var descriptor = OpenWithoutWaiting(path, O_RDONLY | O_NONBLOCK | O_CLOEXEC);
        if (descriptor < 0)
            return false;
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (WholeFileLock(descriptor, LOCK_EX | LOCK_NB) != 0)
            return Marshal.GetLastPInvokeError() == EWOULDBLOCK;

        FileStream file;
        try
        {
            file = new FileStream(handle, FileAccess.Read, 1);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A folder.
            return false;
        }

        // A read lock, which a copy's byte lock keeps out. A pipe takes none.
        using (file)
        {
            try
            {
                if (file.CanSeek)
                    file.Lock(0, 1);
                return false;
            }
            catch (IOException)
            {
                return true;
            }
        }
    }

    const int O_RDONLY = 0;
    const int O_NONBLOCK = 0x800;
    const int O_CLOEXEC = 0x80000;
    const int LOCK_EX = 2;
    const int LOCK_NB = 4;
    const int EWOULDBLOCK = 11;
    const int EWOULDBLOCK_ELSEWHERE = 35;
    const int ERROR_SHARING_VIOLATION = 32;
    const int ERROR_LOCK_VIOLATION = 33;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenWithoutWaiting(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int WholeFileLock(int descriptor, int operation);

    enum Opening
    {
        Taken,
        Held,
        Failed,

        /// <summary>A pipe or a device.</summary>
        NotAFile,
    }
}

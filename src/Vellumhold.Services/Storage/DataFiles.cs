namespace Vellumhold.Services;

/// <summary>The player's files. One that cannot be read is absent; a failed change is reported, not thrown.</summary>
public sealed class DataFiles
{
    public const string SET_ASIDE_EXTENSION = ".damaged";

    const int MAXIMUM_FILE_SIZE = 4 << 20;

    /// <summary>How many copies of one file are kept aside at most; the oldest then gives way.</summary>
    const int MAXIMUM_SET_ASIDE = 100;

    // A damaged file would otherwise be reported at every read of it.
    readonly HashSet<string> reported = [];
    readonly ServiceDispatcher dispatcher;

    internal DataFiles(ServiceDispatcher dispatcher) => this.dispatcher = dispatcher;

    /// <summary>How many changes of a file have failed in this run, whether reported or not.</summary>
    public int FailedChanges { get; private set; }

    /// <summary>
    /// The file's bytes, or null when it is missing, unreadable, far larger than any we write, or not a regular file.
    /// A file that cannot be opened or is far too large is set aside, so that no write replaces what it may hold.
    /// </summary>
    public byte[]? Read(string path)
    {
        var read = TryRead(path);
        if (read.Problem != null)
            SetAside(path, read.Problem);
        return read.Bytes;
    }

    /// <summary>
    /// The file's bytes or, when it exists but cannot be read, why not; neither when it is missing or is not a
    /// regular file, which is reported once.
    /// </summary>
    public FileRead TryRead(string path)
    {
        if (!File.Exists(path))
            return default;

        try
        {
            if (!dispatcher.Works(ServiceCall.ReadFile))
                throw new IOException("The disk cannot be read.");

            using var file = RegularFile.Open(path, FileMode.Open, FileAccess.Read);
            if (file.Length > MAXIMUM_FILE_SIZE)
                return new FileRead(null, "is far larger than any file of ours");

            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return new FileRead(bytes, null);
        }
        catch (NotARegularFileException error)
        {
            WarnOnce(path, error.Message);
            return default;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return new FileRead(null, $"could not be read ({error.Message.TrimEnd('.')})", MayReadLater: true);
        }
    }

    /// <summary>Replaces a file whole. When that fails the old one stays as it was.</summary>
    public bool Write(string path, byte[] bytes) => Write(path, bytes, previousPath: null);

    /// <summary>Replaces a file whole and keeps the one it replaces as <paramref name="previousPath"/>, if given.</summary>
    public bool Write(string path, byte[] bytes, string? previousPath) => Write(path, bytes, previousPath, true);

    public bool Delete(string path) => Delete(path, reportsFailure: true);

    internal bool Write(string path, byte[] bytes, string? previousPath, bool reportsFailure) => Change(
        path,
        () => AtomicFile.Write(path, bytes, previousPath, writeBackFails: !dispatcher.Works(ServiceCall.WriteBack)),
        reportsFailure);

    internal bool Delete(string path, bool reportsFailure) =>
        !File.Exists(path) || Change(path, () => File.Delete(path), reportsFailure);

    /// <summary>
    /// Moves a file out of the way under a name that says so, where nothing overwrites it, and warns once. When as
    /// many copies are kept aside as are kept at most, the one set aside longest ago gives way. Returns where the file
    /// now lies, or null when it could not be moved.
    /// </summary>
    /// <param name="asideOf">The file whose copies it joins, when it is a draft of that file; else itself.</param>
    public string? SetAside(string path, string problem = "is damaged and could not be read",
        string extension = SET_ASIDE_EXTENSION, string? asideOf = null)
    {
        var names = Enumerable.Range(1, MAXIMUM_SET_ASIDE)
            .Select(number => (asideOf ?? path) + extension + (number == 1 ? "" : $"-{number}"))
            .ToArray();
        var aside = names.FirstOrDefault(name => !Path.Exists(name))
            ?? names.Where(File.Exists).MinBy(File.GetLastWriteTimeUtc);
        if (aside == null || !Change(path, () => File.Move(path, aside, overwrite: true)))
            return null;

        // Its age is then when it was set aside, which tells the oldest when the names run out.
        try
        {
            File.SetLastWriteTimeUtc(aside, DateTime.UtcNow);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Another owner's file keeps its own time.
        }

        dispatcher.Warn($"'{path}' {problem}. It was kept as '{aside}'.");
        return aside;
    }

    internal void WarnOnce(string path, string warning)
    {
        if (reported.Add(path))
            dispatcher.Warn(warning);
    }

    internal void Warn(string warning) => dispatcher.Warn(warning);

    internal bool Change(string path, Action change, bool reportsFailure = true)
    {
        try
        {
            if (!dispatcher.Works(ServiceCall.WriteFile))
                throw new IOException("The disk is not available.");

            change();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            FailedChanges++;
            if (reportsFailure)
                dispatcher.Report($"Could not write '{path}': {error.Message}");
            return false;
        }
    }
}

/// <summary>
/// A file's bytes, or why it could not be read. <see cref="MayReadLater"/> tells a file that could not be opened or
/// read through (its rights, or a disk error) from one that was read and is wrong.
/// </summary>
public readonly record struct FileRead(byte[]? Bytes, string? Problem, bool MayReadLater = false);

namespace Vellumhold.Services;

/// <summary>
/// A file that keeps, beside it, the version that its latest change replaced, to fall back on when it is damaged.
/// This is the one place that knows the kept copy's name, writes it, reads it back, sets it aside and deletes it.
/// </summary>
/// <remarks>
/// A copy that exists but cannot be read (another owner's, or a disk error) is moved aside as
/// <see cref="UNREAD_EXTENSION"/>, untouched, and read again at each later read until it can be: then the newer of it
/// and the file goes on.
/// </remarks>
public sealed class KeptFile(DataFiles files, string path)
{
    public const string PREVIOUS_SUFFIX = ".previous";
    public const string UNREAD_EXTENSION = ".unread";

    readonly List<string> unread = [];

    public string Path => path;

    public string PreviousPath => path + PREVIOUS_SUFFIX;

    /// <summary>Where the copies lie that could not be read at the latest read.</summary>
    public IReadOnlyList<string> Unread => unread;

    /// <summary>
    /// The value of the file or, when it is damaged or cannot be read, of its kept copy; null when neither holds one,
    /// and when the file was deleted, whatever the kept copy holds. A replace cut off between its renames is finished
    /// first, from its draft or, when no draft can be used, from the kept copy; and a copy set aside unread that reads
    /// again goes on when it is newer.
    /// </summary>
    /// <param name="decode">The value in the bytes, or null when they hold none.</param>
    /// <param name="isNewer">Whether the first value holds later progress than the second.</param>
    public T? Read<T>(Func<byte[], T?> decode, Func<T, T, bool> isNewer) where T : class
    {
        unread.Clear();
        var wasCutOff = FinishCutOffReplace(decode, isNewer);
        var waiting = UnreadCopies();

        T? value;
        if (System.IO.Path.Exists(path) || waiting.Length > 0 || wasCutOff)
        {
            value = ReadCopy(path, decode) ?? ReadCopy(PreviousPath, decode);
        }
        else
        {
            // Deleted by hand: a new start, which the version before the deletion must not come back into.
            if (File.Exists(PreviousPath) && Delete(PreviousPath))
                files.Warn($"'{path}' is missing, so a new start begins, and its kept copy was deleted.");
            value = null;
        }

        foreach (var copy in waiting)
            value = TakeBack(copy, value, decode, isNewer);
        return value;
    }

    /// <summary>
    /// Replaces the file whole, and tells whether that worked. With <paramref name="keepsPrevious"/>, the file
    /// replaced becomes the kept copy; else the kept copy stays as it is.
    /// </summary>
    public bool Write(byte[] bytes, bool keepsPrevious) =>
        files.Write(path, bytes, keepsPrevious ? PreviousPath : null);

    /// <summary>Deletes the file, its kept copy and the copies set aside unread, and tells whether all went.</summary>
    public bool Delete() =>
        new[] { path, PreviousPath }.Concat(UnreadCopies()).Aggregate(true, (done, copy) => Delete(copy) && done);

    T? ReadCopy<T>(string copy, Func<byte[], T?> decode) where T : class
    {
        var (bytes, problem, mayReadLater) = files.TryRead(copy);
        if (mayReadLater)
        {
            // Left in place, the next save would replace it.
            unread.Add(files.SetAside(copy, problem + ", so it waits to be read again", UNREAD_EXTENSION) ?? copy);
            return null;
        }

        if (problem != null)
            files.SetAside(copy, problem);
        else if (bytes != null && decode(bytes) is { } value)
            return value;
        else if (bytes != null)
            files.SetAside(copy);
        return null;
    }

    T? TakeBack<T>(string copy, T? value, Func<byte[], T?> decode, Func<T, T, bool> isNewer) where T : class
    {
        var (bytes, _, mayReadLater) = files.TryRead(copy);
        if (mayReadLater || bytes == null)
        {
            unread.Add(copy);
            return value;
        }

        if (decode(bytes) is not { } returned)
        {
            files.SetAside(copy);
            return value;
        }

        if (value != null && !isNewer(returned, value))
        {
            files.Warn($"'{copy}' can be read again, but '{path}' is newer, so it was deleted.");
            Delete(copy);
            return value;
        }

        var keeps = File.Exists(path) && !Directory.Exists(PreviousPath);
        if (!files.Change(path, () => Replace(copy, keeps)))
            return value;

        files.Warn($"'{copy}' can be read again and is the newest, so it is '{path}' again.");
        return returned;
    }

    void Replace(string copy, bool keepsPrevious)
    {
        if (keepsPrevious)
            File.Replace(copy, path, PreviousPath, ignoreMetadataErrors: true);
        else
            File.Move(copy, path, overwrite: true);
    }

    // Where renaming the file to its kept copy and the draft to the file are two steps, a kill between them leaves the
    // newest version in a finished draft. Tells whether the file is missing after such a replace: then the kept copy
    // is the progress to go on from when no draft can be used. A draft that cannot be read joins the copies that wait
    // to be read again, and one that is damaged those set aside.
    bool FinishCutOffReplace<T>(Func<byte[], T?> decode, Func<T, T, bool> isNewer) where T : class
    {
        if (System.IO.Path.Exists(path) || !File.Exists(PreviousPath))
            return false;

        var drafts = AtomicFile.DraftsOf(path);
        (string Draft, T Value)? newest = null;
        foreach (var draft in drafts)
        {
            var (bytes, problem, mayReadLater) = files.TryRead(draft);
            var value = bytes != null ? decode(bytes) : null;
            if (mayReadLater)
                files.SetAside(draft, problem + ", so it waits to be read again", UNREAD_EXTENSION, asideOf: path);
            else if (problem != null || (bytes != null && value == null))
                files.SetAside(draft, problem ?? "is damaged and could not be read", asideOf: path);
            else if (value != null && (newest == null || isNewer(value, newest.Value.Value)))
                newest = (draft, value);
        }

        if (newest is { Draft: var finished } && files.Change(path, () => File.Move(finished, path)))
            files.Warn($"'{path}' was missing after a replace that was cut off; its finished draft was put in its place.");
        return drafts.Length > 0;
    }

    string[] UnreadCopies()
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        var name = System.IO.Path.GetFileName(path) + UNREAD_EXTENSION;
        return Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder).Where(copy => IsUnreadName(copy, name)).Order(StringComparer.Ordinal)]
            : [];

        // The folder's search is not given a pattern, which Wine matches otherwise.
        static bool IsUnreadName(string copy, string name)
        {
            var fileName = System.IO.Path.GetFileName(copy);
            if (!fileName.StartsWith(name, StringComparison.Ordinal))
                return false;

            var end = fileName[name.Length..];
            return end.Length == 0 || (end.Length > 1 && end[0] == '-' && end[1..].All(char.IsAsciiDigit));
        }
    }

    bool Delete(string copy) => files.Delete(copy);
}

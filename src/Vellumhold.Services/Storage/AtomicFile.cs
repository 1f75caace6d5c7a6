namespace Vellumhold.Services;

/// <summary>Replaces files so that a crash, a full disk or a second writer leaves the old content or the new.</summary>
public static class AtomicFile
{
    public const string DRAFT_EXTENSION = ".draft";

    // A dot, a number of 32 hexadecimal digits and the extension.
    const int DRAFT_SUFFIX_LENGTH = 1 + 32 + 6;

    // A younger draft may belong to another copy of the game that is writing it right now.
    static readonly TimeSpan LeftoverAge = TimeSpan.FromHours(1);

    /// <summary>
    /// Writes beside the file, syncs it to the disk and renames it over the file. Given
    /// <paramref name="previousPath"/>, the file that is replaced is kept there, in place of the one kept before. When
    /// any step fails, the draft is removed and the file stays as it was.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null) =>
        Write(path, bytes, previousPath, writeBackFails: false);

    internal static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath, bool writeBackFails)
    {
        CreateFolderOf(path);
        var draft = DraftOf(path);
        try
        {
            var handle = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write);
            try
            {
                RandomAccess.Write(handle, bytes, 0);
                if (writeBackFails)
                    throw new IOException("The file could not be written back to the disk (sync: Input/output error).");
            }
            catch
            {
                WriteBack.Close(handle);
                throw;
            }

            WriteBack.SyncAndClose(handle);

            // Something other than a file in the way of the kept copy must not cost the new one.
            if (previousPath != null && File.Exists(path) && !Directory.Exists(previousPath))
                File.Replace(draft, path, previousPath, ignoreMetadataErrors: true);
            else
                File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>The drafts of a file that were written and never renamed, newest first.</summary>
    public static string[] DraftsOf(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            return [];

        var name = Path.GetFileName(path);
        return
        [
            .. Directory.GetFiles(folder)
                .Where(draft => IsDraft(draft) && Path.GetFileName(draft)[..^DRAFT_SUFFIX_LENGTH] == name)
                .OrderByDescending(File.GetLastWriteTimeUtc),
        ];
    }

    /// <summary>
    /// Deletes the drafts that killed processes left under a folder. A draft of a file that is missing beside its kept
    /// copy stays: it is a replace cut off between its renames, and holds the newest version.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        try
        {
            // Only our own drafts, and no deeper than we write: the folder may be one that holds other things too.
            var search = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 2 };
            foreach (var draft in Directory.GetFiles(folder, "*", search).Where(IsDraft))
            {
                var path = draft[..^DRAFT_SUFFIX_LENGTH];
                var isCutOff = !Path.Exists(path) && File.Exists(path + KeptFile.PREVIOUS_SUFFIX);
                if (!isCutOff && DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > LeftoverAge)
                    File.Delete(draft);
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Leftovers harm nothing, and the first real write reports a folder that cannot be changed.
        }
    }

    internal static void CreateFolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    internal static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    static string DraftOf(string path) => $"{path}.{Guid.NewGuid():N}{DRAFT_EXTENSION}";

    // Matched here rather than by a pattern of the folder's search, which Wine matches otherwise: there a draft's
    // name was not found by its own pattern.
    static bool IsDraft(string file)
    {
        var name = Path.GetFileName(file);
        return name.Length > DRAFT_SUFFIX_LENGTH && name[^DRAFT_SUFFIX_LENGTH] == '.'
            && name[^(DRAFT_SUFFIX_LENGTH - 1)..^DRAFT_EXTENSION.Length].All(char.IsAsciiHexDigitLower);
    }
}

namespace Vellumhold.Services;

/// <summary>Replaces files so that a crash, a full disk or a second writer leaves the old content or the new.</summary>
public static class AtomicFile
{
    const string DRAFT_EXTENSION = ".draft";

    // A younger draft may belong to another copy of the game that is writing it right now.
    static readonly TimeSpan LeftoverAge = TimeSpan.FromHours(1);

    /// <summary>
    /// Writes beside the file, flushes to disk and renames over it. Given <paramref name="previousPath"/>, the file
    /// that is replaced is kept there, in place of the one kept before.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        CreateFolderOf(path);
        var draft = $"{path}.{Guid.NewGuid():N}{DRAFT_EXTENSION}";
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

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

    /// <summary>Deletes the drafts that killed processes left under a folder.</summary>
    public static void RemoveLeftovers(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        try
        {
            // Only our own drafts, and no deeper than we write: the folder may be one that holds other things too.
            var search = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 2 };
            foreach (var draft in Directory.GetFiles(folder, $"*.{new string('?', 32)}{DRAFT_EXTENSION}", search))
            {
                if (DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > LeftoverAge)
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
}

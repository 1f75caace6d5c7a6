namespace Vellumhold.Services;

/// <summary>Opens only regular files: a pipe or a device in place of one of ours is refused, and never waits.</summary>
public static class RegularFile
{
    const FileShare SHARE_ALL = FileShare.ReadWrite | FileShare.Delete;

    /// <summary>
    /// Opens the file, or throws <see cref="NotARegularFileException"/> when something else stands at its name. To read
    /// only, an empty file is refused too: a pipe reports no length, and opening one only to read waits for a writer.
    /// Opened with write access, a pipe does not wait.
    /// </summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, int bufferSize = 4096)
    {
        if (access == FileAccess.Read && new FileInfo(path) is { Exists: true, Length: 0 })
            throw new NotARegularFileException(path, "is empty or not a regular file");

        var file = new FileStream(path, mode, access, SHARE_ALL, bufferSize);
        if (file.CanSeek)
            return file;

        file.Dispose();
        throw new NotARegularFileException(path, "is not a regular file");
    }
}

/// <summary>Something other than a regular file stands where one of ours goes.</summary>
public sealed class NotARegularFileException(string path, string problem)
    : IOException($"'{path}' {problem}, so it counts as absent.");

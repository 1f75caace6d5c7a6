using System.Text;

namespace Vellumhold.Services;

/// <summary>The player's files. One that cannot be read is absent; a failed change is reported, not thrown.</summary>
public sealed class DataFiles
{
    const int MAXIMUM_FILE_SIZE = 4 << 20;
    const FileShare SHARE_ALL = FileShare.ReadWrite | FileShare.Delete;
    const string SET_ASIDE_EXTENSION = ".damaged";

    // A damaged file would otherwise be reported at every read of it.
    readonly HashSet<string> reported = [];
    readonly ServiceDispatcher dispatcher;

    internal DataFiles(ServiceDispatcher dispatcher) => this.dispatcher = dispatcher;

    /// <summary>
    /// The file's bytes, or null when it is missing, unreadable, far larger than any we write, or not a regular file.
    /// A file that cannot be opened or is far too large is set aside, so that no write replaces what it may hold.
    /// </summary>
    public byte[]? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        // Pipes and devices report no length, and opening a pipe waits for a writer that never comes. We write no
        // empty files, so a length of zero is never ours.
        if (new FileInfo(path).Length == 0)
        {
            WarnOnce(path, $"'{path}' is empty or not a regular file, so it counts as absent.");
            return null;
        }

        try
        {
            if (!dispatcher.Works(ServiceCall.ReadFile))
                throw new IOException("The disk cannot be read.");

            using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, SHARE_ALL))
            {
                if (!file.CanSeek)
                {
                    WarnOnce(path, $"'{path}' is not a regular file, so it counts as absent.");
                    return null;
                }

                if (file.Length <= MAXIMUM_FILE_SIZE)
                {
                    var bytes = new byte[file.Length];
                    file.ReadExactly(bytes);
                    return bytes;
                }
            }

            // Its start may still be ours, and the newest of its kind, so the next write must not replace it.
            SetAside(path, "is far larger than any file of ours");
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // It may hold the newest of what it keeps, so it must not stay where the next write replaces it.
            SetAside(path, $"could not be opened ({error.Message.TrimEnd('.')})");
            return null;
        }
    }

    /// <summary>Replaces a file whole. When that fails the old one stays as it was.</summary>
    public bool Write(string path, byte[] bytes) => Change(path, () => AtomicFile.Write(path, bytes));

    /// <summary>Replaces a file whole and keeps the one it replaces as <paramref name="previousPath"/>.</summary>
    public bool Write(string path, byte[] bytes, string previousPath) =>
        Change(path, () => AtomicFile.Write(path, bytes, previousPath));

    public bool Delete(string path) => !File.Exists(path) || Change(path, () => File.Delete(path));

    /// <summary>
    /// Moves a damaged file out of the way under a name that says so, where nothing overwrites it, and warns once.
    /// </summary>
    public void SetAside(string path, string problem = "is damaged and could not be read")
    {
        var aside = Enumerable.Range(1, 100)
            .Select(number => path + SET_ASIDE_EXTENSION + (number == 1 ? "" : $"-{number}"))
            .FirstOrDefault(name => !Path.Exists(name));
        if (aside != null && Change(path, () => File.Move(path, aside)))
            dispatcher.Warn($"'{path}' {problem}. It was kept as '{aside}'.");
    }

    /// <summary>
    /// Reads lines of tab-separated cells. A damaged line is skipped, and reported once, so that it never costs the
    /// good ones; the next write of the file leaves it out.
    /// </summary>
    internal List<string[]> ReadRows(string path, int columns, Func<string[], bool>? isValid = null)
    {
        // A text editor may have put a byte-order mark at the start.
        var text = Encoding.UTF8.GetString(Read(path) ?? []).TrimStart('\uFEFF');
        var rows = new List<string[]>();
        var damaged = 0;
        foreach (var line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var row = line.Split('\t');
            if (row.Length == columns && row.All(IsIntact) && (isValid == null || isValid(row)))
                rows.Add(row);
            else
                damaged++;
        }

        if (damaged > 0)
            WarnOnce(path, $"'{path}' has {damaged} damaged lines, which are skipped.");
        return rows;

        static bool IsIntact(string cell) => !cell.Any(letter => char.IsControl(letter) || letter == '\uFFFD');
    }

    /// <summary>Replaces a file with lines of tab-separated cells; with no lines, the file is deleted.</summary>
    internal bool WriteRows(string path, IEnumerable<string[]> rows)
    {
        var text = string.Concat(rows.Select(ToLine));
        return text.Length == 0 ? Delete(path) : Write(path, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Adds a line to a file. A full file is first set aside, in place of the last full one.</summary>
    internal bool AppendRow(string path, string[] row, int sizeLimit) => Change(path, () =>
    {
        AtomicFile.CreateFolderOf(path);
        if (new FileInfo(path) is { Exists: true } full && full.Length >= sizeLimit)
            File.Move(path, path + ".old", overwrite: true);

        // Opened for reading too, which never waits as opening a pipe only to write to it does.
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, SHARE_ALL);
        if (!file.CanSeek)
            throw new IOException("It is not a regular file.");

        file.Seek(0, SeekOrigin.End);
        file.Write(Encoding.UTF8.GetBytes(ToLine(row)));
    });

    static string ToLine(string[] row) =>
        string.Join('\t', row.Select(cell => cell.Replace('\t', ' ').ReplaceLineEndings(" "))) + '\n';

    void WarnOnce(string path, string warning)
    {
        if (reported.Add(path))
            dispatcher.Warn(warning);
    }

    bool Change(string path, Action change)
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
            dispatcher.Report($"Could not write '{path}': {error.Message}");
            return false;
        }
    }
}

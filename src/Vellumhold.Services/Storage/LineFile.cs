using System.Text;

namespace Vellumhold.Services;

/// <summary>
/// A service's file of lines of tab-separated cells. It is read at each use, never before the first. A damaged line is
/// skipped and reported once, so that it never costs the good ones, and the next write leaves it out; a failed write is
/// reported once a run.
/// </summary>
/// <remarks>
/// A file that is there but cannot be opened (another owner's, or a disk error) tells nothing of what it holds. It counts
/// as absent, and stays where it is untouched: until a read opens it again, nothing is written in its place, so a
/// later start that can read it goes on from it. It waits in place rather than aside, because what a run without it
/// writes could not be joined with it later without knowing what each service's lines mean.
/// </remarks>
/// <param name="parse">The line's value, or null when its cells make no sense.</param>
/// <param name="setsAsideDamage">
/// Whether a file with no good line is set aside rather than replaced by the next write, for a file that holds one thing.
/// </param>
sealed class LineFile<T>(DataFiles files, string path, int columns, Func<string[], T?> parse,
    bool setsAsideDamage = false) where T : class
{
    bool hasFailed;

    // The latest read could not open the file, which no write may then replace.
    bool isUnread;

    public string Path => path;

    public List<T> Read()
    {
        var (bytes, problem, mayReadLater) = files.TryRead(path);
        isUnread = mayReadLater;
        if (mayReadLater)
            files.WarnOnce(path, $"'{path}' {problem}, so it counts as absent and is left as it is until it can be read.");
        else if (problem != null)
            files.SetAside(path, problem);

        // A text editor may have put a byte-order mark at the start.
        var text = Encoding.UTF8.GetString(problem == null ? bytes ?? [] : []).TrimStart('\uFEFF');
        var values = new List<T>();
        var damaged = 0;
        foreach (var line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var row = line.Split('\t');
            if (row.Length == columns && row.All(IsIntact) && parse(row) is { } value)
                values.Add(value);
            else
                damaged++;
        }

        if (damaged > 0 && values.Count == 0 && setsAsideDamage)
        {
            files.SetAside(path, $"has {damaged} damaged lines");
            return [];
        }

        if (damaged > 0)
            files.WarnOnce(path, $"'{path}' has {damaged} damaged lines, which are skipped.");
        return values;

        static bool IsIntact(string cell) => !cell.Any(letter => char.IsControl(letter) || letter == '\uFFFD');
    }

    /// <summary>Replaces the file with these lines; with none, the file is deleted.</summary>
    public bool Write(IEnumerable<string[]> rows)
    {
        if (isUnread)
            return false;

        var text = string.Concat(rows.Select(ToLine));
        return Reported(text.Length == 0
            ? files.Delete(path, reportsFailure: !hasFailed)
            : files.Write(path, Encoding.UTF8.GetBytes(text), previousPath: null, reportsFailure: !hasFailed));
    }

    public bool Delete() => !isUnread && Reported(files.Delete(path, reportsFailure: !hasFailed));

    /// <summary>Adds a line. A file that has reached the limit is first set aside, in place of the last full one.</summary>
    public bool Append(string[] row, int sizeLimit) => Reported(files.Change(path, () =>
    {
        AtomicFile.CreateFolderOf(path);
        if (new FileInfo(path) is { Exists: true } full && full.Length >= sizeLimit)
            File.Move(path, path + ".old", overwrite: true);

        using var file = RegularFile.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        file.Seek(0, SeekOrigin.End);
        file.Write(Encoding.UTF8.GetBytes(ToLine(row)));
    }, reportsFailure: !hasFailed));

    static string ToLine(string[] row) =>
        string.Join('\t', row.Select(cell => cell.Replace('\t', ' ').ReplaceLineEndings(" "))) + '\n';

    bool Reported(bool done)
    {
        hasFailed |= !done;
        return done;
    }
}

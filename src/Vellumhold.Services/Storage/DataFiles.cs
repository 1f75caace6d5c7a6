using System.Text;

namespace Vellumhold.Services;

/// <summary>The player's files. One that cannot be read is absent; a failed change is reported, not thrown.</summary>
public sealed class DataFiles
{
    const int MAXIMUM_FILE_SIZE = 4 << 20;
    const FileShare SHARE_ALL = FileShare.ReadWrite | FileShare.Delete;

    readonly ServiceDispatcher dispatcher;

    internal DataFiles(ServiceDispatcher dispatcher) => this.dispatcher = dispatcher;

    /// <summary>The file's bytes, or null when it is missing, unreadable or far larger than any we write.</summary>
    public byte[]? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, SHARE_ALL);
            if (file.Length > MAXIMUM_FILE_SIZE)
                return null;

            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Replaces a file whole. When that fails the old one stays as it was.</summary>
    public bool Write(string path, byte[] bytes) => Change(path, () => AtomicFile.Write(path, bytes));

    public bool Delete(string path) => !File.Exists(path) || Change(path, () => File.Delete(path));

    /// <summary>Reads lines of tab-separated cells. A file with any other line is damaged and gives no rows.</summary>
    internal string[][] ReadRows(string path, int columns)
    {
        var text = Encoding.UTF8.GetString(Read(path) ?? []);
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var rows = Array.ConvertAll(lines, line => line.Split('\t'));
        return rows.All(row => row.Length == columns && row.All(IsIntact)) ? rows : [];

        static bool IsIntact(string cell) => !cell.Any(letter => char.IsControl(letter) || letter == '\uFFFD');
    }

    internal bool WriteRows(string path, IEnumerable<string[]> rows) =>
        Write(path, Encoding.UTF8.GetBytes(string.Concat(rows.Select(ToLine))));

    /// <summary>Adds a line to a file. A full file is first set aside, in place of the last full one.</summary>
    internal bool AppendRow(string path, string[] row, int sizeLimit) => Change(path, () =>
    {
        AtomicFile.CreateFolderOf(path);
        if (new FileInfo(path) is { Exists: true } full && full.Length >= sizeLimit)
            File.Move(path, path + ".old", overwrite: true);

        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, SHARE_ALL);
        file.Write(Encoding.UTF8.GetBytes(ToLine(row)));
    });

    static string ToLine(string[] row) =>
        string.Join('\t', row.Select(cell => cell.Replace('\t', ' ').ReplaceLineEndings(" "))) + '\n';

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

using System.Text;

namespace Vellumhold.Desktop;

/// <summary>
/// The log of the latest start, in the data folder, beside that of the start before. Errors also go to the standard
/// error stream.
/// </summary>
sealed class LogFile : IDisposable
{
    const string NAME = "vellumhold.log";

    /// <summary>The log that would explain a crash, kept when the player starts again.</summary>
    const string PREVIOUS_NAME = "vellumhold.previous.log";

    /// <summary>A fault that recurs in every frame must not fill the disk.</summary>
    const int MAX_LINES = 10_000;

    readonly Lock gate = new();
    FileStream? file;
    int lineCount;

    public LogFile(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            KeepPrevious(dataFolder);

            // Opened for reading too, which never waits as opening a pipe only to write to it does.
            file = RegularFile.Open(Path.Combine(dataFolder, NAME), FileMode.Create, FileAccess.ReadWrite, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GiveUp(error);
        }
    }

    public bool HasErrors { get; private set; }

    /// <summary>May be called from any thread.</summary>
    public void Write(LogLevel level, string message)
    {
        using var scope = gate.EnterScope();
        HasErrors |= level == LogLevel.Error;
        if (++lineCount > MAX_LINES)
            return;

        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
        try
        {
            file?.Write(Encoding.UTF8.GetBytes($"[{level}] {message}\n"));
        }
        catch (IOException error)
        {
            GiveUp(error);
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    static void KeepPrevious(string dataFolder)
    {
        var latest = Path.Combine(dataFolder, NAME);
        try
        {
            if (File.Exists(latest))
                File.Move(latest, Path.Combine(dataFolder, PREVIOUS_NAME), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Held open elsewhere, or in a folder that cannot change: the new log then starts it afresh.
        }
    }

    void GiveUp(Exception error)
    {
        Dispose();
        Write(LogLevel.Error, $"Cannot write the log: {error.Message}");
    }
}

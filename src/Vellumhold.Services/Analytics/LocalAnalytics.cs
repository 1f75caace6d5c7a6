using System.Globalization;

namespace Vellumhold.Services;

/// <summary>Appends a line for each event to a file of bounded size. Nothing leaves the machine.</summary>
sealed class LocalAnalytics(DataFiles files, string path, TimeProvider clock) : IAnalytics
{
    const int SIZE_LIMIT = 128 << 10;

    // After one failure the events are dropped, so that every hit taken does not add an error to the log.
    bool isWritable = true;

    public void LogEvent(string name) => Append(name);

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Append(name, $"{parameterName}={parameterValue}");

    void Append(params string[] cells)
    {
        var time = clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture);
        isWritable = isWritable && files.AppendRow(path, [time, .. cells], SIZE_LIMIT);
    }
}

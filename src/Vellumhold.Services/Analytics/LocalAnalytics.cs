using System.Globalization;

namespace Vellumhold.Services;

/// <summary>Appends a line for each event to a file of bounded size. Nothing leaves the machine.</summary>
sealed class LocalAnalytics(DataFiles files, string path, TimeProvider clock) : IAnalytics
{
    const int SIZE_LIMIT = 128 << 10;

    // Written only: the events leave the machine nowhere.
    readonly LineFile<string[]> file = new(files, path, 0, _ => null);

    public void LogEvent(string name) => Append(name);

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Append(name, $"{parameterName}={parameterValue}");

    void Append(params string[] cells)
    {
        var time = clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture);
        file.Append([time, .. cells], SIZE_LIMIT);
    }
}

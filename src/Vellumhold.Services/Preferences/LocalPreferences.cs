using System.Globalization;

namespace Vellumhold.Services;

/// <summary>Keeps a line for each key and its value. A damaged line leaves that key at its default.</summary>
sealed class LocalPreferences(DataFiles files, string path) : IPreferences
{
    // Read at the first use rather than with the services, so that a damaged line reaches the game's log.
    readonly Lazy<SortedDictionary<string, int>> values = new(() => Parse(files.ReadRows(path, 2, IsValid)));
    bool hasChanges;

    public bool HasKey(string key) => values.Value.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.Value.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        hasChanges |= !values.Value.TryGetValue(key, out var old) || old != value;
        values.Value[key] = value;
    }

    public void Save()
    {
        if (hasChanges && files.WriteRows(path, values.Value.Select(ToRow)))
            hasChanges = false;
    }

    static string[] ToRow(KeyValuePair<string, int> entry) =>
        [entry.Key, entry.Value.ToString(CultureInfo.InvariantCulture)];

    static bool IsValid(string[] row) => int.TryParse(row[1], CultureInfo.InvariantCulture, out _);

    static SortedDictionary<string, int> Parse(List<string[]> rows)
    {
        var values = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var row in rows)
            values[row[0]] = int.Parse(row[1], CultureInfo.InvariantCulture);
        return values;
    }
}

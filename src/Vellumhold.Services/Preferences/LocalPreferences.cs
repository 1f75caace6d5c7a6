using System.Globalization;

namespace Vellumhold.Services;

/// <summary>Keeps a line for each key and its value. A damaged line leaves that key at its default.</summary>
sealed class LocalPreferences(DataFiles files, string path) : IPreferences
{
    readonly LineFile<Preference> file = new(files, path, 2, Preference.Parse);

    // Read at the first use rather than with the services, so that a damaged line reaches the game's log.
    SortedDictionary<string, int>? values;
    bool hasChanges;

    SortedDictionary<string, int> Values => values ??= Load();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        hasChanges |= !Values.TryGetValue(key, out var old) || old != value;
        Values[key] = value;
    }

    public void Save()
    {
        if (hasChanges && file.Write(Values.Select(ToRow)))
            hasChanges = false;
    }

    SortedDictionary<string, int> Load()
    {
        var loaded = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, value) in file.Read())
            loaded[key] = value;
        return loaded;
    }

    static string[] ToRow(KeyValuePair<string, int> entry) =>
        [entry.Key, entry.Value.ToString(CultureInfo.InvariantCulture)];

    sealed record Preference(string Key, int Value)
    {
        public static Preference? Parse(string[] row) =>
            int.TryParse(row[1], CultureInfo.InvariantCulture, out var value) ? new(row[0], value) : null;
    }
}

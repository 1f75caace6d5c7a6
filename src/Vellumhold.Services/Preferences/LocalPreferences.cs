using System.Globalization;

namespace Vellumhold.Services;

/// <summary>Keeps a line for each key and its value. A damaged file leaves every default.</summary>
sealed class LocalPreferences(DataFiles files, string path) : IPreferences
{
    readonly SortedDictionary<string, int> values = Parse(files.ReadRows(path, 2));
    bool hasChanges;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        hasChanges |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    public void Save()
    {
        if (hasChanges && files.WriteRows(path, values.Select(ToRow)))
            hasChanges = false;
    }

    static string[] ToRow(KeyValuePair<string, int> entry) =>
        [entry.Key, entry.Value.ToString(CultureInfo.InvariantCulture)];

    static SortedDictionary<string, int> Parse(string[][] rows)
    {
        var values = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            if (!int.TryParse(row[1], CultureInfo.InvariantCulture, out var value))
                return Parse([]);

            values[row[0]] = value;
        }

        return values;
    }
}

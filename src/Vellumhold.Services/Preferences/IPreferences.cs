namespace Vellumhold.Services;

/// <summary>Small settings that outlast a run.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    /// <summary>Changes a value in memory; <see cref="Save"/> stores it.</summary>
    void SetInt(string key, int value);

    void Save();
}

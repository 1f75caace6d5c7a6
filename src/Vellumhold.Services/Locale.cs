namespace Vellumhold.Services;

/// <summary>Reads the names that systems give their locales.</summary>
public static class Locale
{
    /// <summary>The language of a locale such as "pt", "pt-BR" or "pt_BR.UTF-8".</summary>
    public static SystemLanguage LanguageOf(string? locale) => locale?.Split('-', '_', '.')[0].ToLowerInvariant() switch
    {
        "de" => SystemLanguage.German,
        "en" => SystemLanguage.English,
        "es" => SystemLanguage.Spanish,
        "fr" => SystemLanguage.French,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "nl" => SystemLanguage.Dutch,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "zh" => SystemLanguage.Chinese,
        _ => SystemLanguage.Unknown,
    };

    // Day before month in these English-speaking regions; elsewhere English puts the month first.
    static readonly HashSet<string> DayFirstEnglish = ["AU", "GB", "IE", "IN", "NZ", "ZA"];

    /// <summary>
    /// The usual short date and long time of a locale such as "pt-BR", as a custom format for the invariant culture,
    /// so that dates read as the player writes them without the system's culture data.
    /// </summary>
    public static string GeneralDateTimePattern(string? locale)
    {
        var parts = locale?.Split('-', '_', '.') ?? [];
        var region = parts.Length > 1 ? parts[1].ToUpperInvariant() : "";
        return LanguageOf(locale) switch
        {
            SystemLanguage.English when DayFirstEnglish.Contains(region) => "dd/MM/yyyy HH:mm:ss",
            SystemLanguage.English => "M/d/yyyy h:mm:ss tt",
            SystemLanguage.Portuguese or SystemLanguage.French or SystemLanguage.Italian => "dd/MM/yyyy HH:mm:ss",
            SystemLanguage.Spanish => "dd/MM/yyyy H:mm:ss",
            SystemLanguage.German or SystemLanguage.Polish or SystemLanguage.Russian => "dd.MM.yyyy HH:mm:ss",
            SystemLanguage.Dutch => "dd-MM-yyyy HH:mm:ss",
            SystemLanguage.Japanese => "yyyy/MM/dd H:mm:ss",
            SystemLanguage.Chinese => "yyyy/M/d H:mm:ss",
            _ => "yyyy-MM-dd HH:mm:ss",
        };
    }
}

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
}

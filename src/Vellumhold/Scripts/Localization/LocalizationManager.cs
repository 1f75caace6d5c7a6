/*
 * Loads one language at a time into a dictionary from key name to text, which the LocalizedText
 * labels read. ChooseLanguage waits for scene loading, reads the key names, and then calls
 * SetLanguage with the stored preference or the system language. SetLanguage pairs keys and texts
 * by position, refreshes the registered labels, saves the choice and sets IsReady, which labels
 * await before they register. The state is static but held per run, while the file contents belong
 * to the instance.
 */
namespace Vellumhold;

/// <summary>Holds the texts of the current language, and refreshes the labels when it changes.</summary>
public sealed class LocalizationManager : IndestructibleManager<LocalizationManager>
{
    public const SystemLanguage DEFAULT_LANGUAGE = SystemLanguage.English;
    public const string GAME_LANGUAGE_PLAYER_PREFS_KEY = "GameLanguage";

    public const string KEYS = "Keys";

    /// <summary>
    /// The two-character breaks come before the bare newline, so that no carriage return is left on
    /// an entry.
    /// </summary>
    static readonly string[] SEPARATOR = ["\r\n", "\n\r", "\n"];

    // Enum.TryParse would also take numbers, lists and stray spaces.
    static readonly Dictionary<string, LocalizationKey> KeysByName =
        Enum.GetValues<LocalizationKey>().ToDictionary(key => key.ToString());

    static readonly PerRun<SystemLanguage> gameLanguage = new(() => DEFAULT_LANGUAGE);
    static readonly PerRun<bool> wereLoaded = new();
    static readonly PerRun<string[]> keys = new(() => []);
    static readonly PerRun<Dictionary<string, string>> localizedStrings = new(() => []);
    static readonly PerRun<List<LocalizedText>> localizedTexts = new(() => []);

    // The contents of the four files. Entry i of a language is the text of key i.
    public required string keysTextFile;
    public required string portugueseTextAsset;
    public required string englishTextAsset;
    public required string spanishTextAsset;

    public static SystemLanguage GameLanguage => gameLanguage.Value;

    /// <summary>The file of the key names, and that of each language's texts, by the language's name.</summary>
    public static string FileOf(string name) => $"Localization/{name}.txt";

    public static bool LocalizedStringsWereSuccessfullyLoaded => wereLoaded.Value;

    /// <summary>The key's text in the current language, or null, with a line in the log, when there is none.</summary>
    public static string? GetLocalizedString(LocalizationKey key)
    {
        if (!LocalizedStringsWereSuccessfullyLoaded)
        {
            Log.Warning("Can not get the localized string because the localized strings were not successfully "
                + $"loaded. Key was '{key}'");
            return null;
        }

        // A miss leaves the text null, and LocalizedText then shows the key's name instead.
        if (!localizedStrings.Value.TryGetValue(key.ToString(), out var text))
            Log.Error($"The key '{key}' does not exist in the localized strings.");

        return text;
    }

    /// <summary>Loads a language, or English in place of an unsupported one, and remembers the choice.</summary>
    public static void SetLanguage(SystemLanguage language)
    {
        // Needs a live Instance and key names already read by ChooseLanguage; until then the key
        // list is empty, and any language file with text fails the count check below.
        gameLanguage.Value = LanguageIsSupported(language) ? language : DEFAULT_LANGUAGE;
        var texts = EntriesOf(Instance!.TextsOf(GameLanguage));
        // Pairing goes by position, so one missing line would shift every later text to the wrong
        // key. On a mismatch the loaded strings, the labels and the stored preference stay as they
        // were.
        if (texts.Length != keys.Value.Length)
        {
            var counts = $"{FileOf(GameLanguage.ToString())} has {texts.Length} lines, "
                + $"and {FileOf(KEYS)} has {keys.Value.Length}.";
            Log.Error($"The number of keys is different from the number of values\n{counts}");
            return;
        }

        localizedStrings.Value.Clear();
        // An entry is a single line, so a line break inside a text is written as a backslash and
        // an n, and becomes real here. If a key name occurs twice, the later text wins.
        foreach (var (key, text) in keys.Value.Zip(texts))
            localizedStrings.Value[key] = text.Replace("\\n", "\n");

        // Must precede the label refresh: GetLocalizedString returns null until this is set, and
        // the labels would show their key names.
        wereLoaded.Value = true;
        UpdateLocalizedTexts();
        SavePlayerPreferredLanguage();
        IsReady = true;
    }

    public static bool LanguageIsSupported(SystemLanguage language) =>
        language is SystemLanguage.English or SystemLanguage.Portuguese or SystemLanguage.Spanish;

    public static bool TryConvertStringToLocalizedKey(string name, out LocalizationKey key) =>
        KeysByName.TryGetValue(name, out key);

    public static void AddLocalizedText(LocalizedText text) => localizedTexts.Value.Add(text);

    public static void RemoveLocalizedText(LocalizedText text) => localizedTexts.Value.Remove(text);

    public static void UpdateLocalizedTexts()
    {
        foreach (var text in localizedTexts.Value)
            text.UpdateLocalizedText();
    }

    public static void SavePlayerPreferredLanguage()
    {
        Host.Services.Preferences.SetInt(GAME_LANGUAGE_PLAYER_PREFS_KEY, (int)GameLanguage);
        Host.Services.Preferences.Save();
    }

    protected override void OnStart() => StartRoutine(ChooseLanguage());

    /// <summary>
    /// Blank lines are dropped, so they neither count as entries nor can stand for an empty text.
    /// </summary>
    static string[] EntriesOf(string text) => text.Split(SEPARATOR, StringSplitOptions.RemoveEmptyEntries);

    IEnumerator<Wait> ChooseLanguage()
    {
        yield return Wait.Until(() => SceneLoadingManager.IsReady);
        keys.Value = EntriesOf(keysTextFile);
        var preferences = Host.Services.Preferences;
        if (preferences.HasKey(GAME_LANGUAGE_PLAYER_PREFS_KEY))
        {
            // A stored number that is no supported language ends up as English in SetLanguage.
            SetLanguage((SystemLanguage)preferences.GetInt(GAME_LANGUAGE_PLAYER_PREFS_KEY));
            yield break;
        }

        var language = Host.Services.SystemLanguage;
        SetLanguage(language);
        // Logs the system's language, not the one chosen: a French device reports French though
        // the game runs in English.
        FirebaseManager.LogEvent(
            FirebaseManager.EventSystemLanguageInFirstOpen, FirebaseManager.ParameterValue, language.ToString());
    }

    string TextsOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Portuguese => portugueseTextAsset,
        SystemLanguage.Spanish => spanishTextAsset,
        _ => englishTextAsset,
    };
}

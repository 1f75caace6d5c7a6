namespace Vellumhold.Desktop;

/// <summary>What the game learns from the desktop that it runs on, and asks of it.</summary>
static unsafe class Machine
{
    public static string GameVersion => typeof(Machine).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vellumhold");

    public static PlatformOptions Describe() => new()
    {
        AppVersion = GameVersion,
        SystemLanguage = Locale.LanguageOf(PreferredLanguage()),
        OpenLink = address => SDL_OpenURL(address.AbsoluteUri),
    };

    static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales != null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language;
    }
}

using System.Runtime.InteropServices;

namespace Vellumhold.Desktop;

/// <summary>What the game learns from the desktop that it runs on, and asks of it.</summary>
static unsafe class Machine
{
    public static string GameVersion => typeof(Machine).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vellumhold");

    public static PlatformOptions Describe()
    {
        var locale = PreferredLocale();
        return new PlatformOptions
        {
            AppVersion = GameVersion,
            SystemLanguage = Locale.LanguageOf(locale),
            DateTimePattern = Locale.GeneralDateTimePattern(locale),
            OpenLink = address => SDL_OpenURL(address.AbsoluteUri),
        };
    }

    /// <summary>Whether this is Wine, which runs Windows programs on other systems, and not Windows itself.</summary>
    public static bool IsWine =>
        OperatingSystem.IsWindows()
        && NativeLibrary.TryLoad("ntdll.dll", out var system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);

    /// <summary>Tells SDL what it must know before it starts.</summary>
    public static void PrepareSdl()
    {
        // Wine's XInput now and then runs a thread on after SDL has unloaded it, and the game then crashes as it
        // closes. Pads still work there without it.
        if (IsWine)
            SDL_SetHint(SDL_HINT_XINPUT_ENABLED, "0"u8);
    }

    /// <summary>Shows a message in a box of the system's own, and waits for the player to close it.</summary>
    public static void Tell(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "Vellumhold", message, null);

    /// <summary>The player's first locale, as "pt-BR", or "pt" when the system names no country.</summary>
    static string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? locale = null;
        if (locales != null && count > 0)
        {
            var country = PtrToStringUTF8(locales[0]->country);
            locale = PtrToStringUTF8(locales[0]->language) + (country is { Length: > 0 } ? "-" + country : "");
        }

        SDL_free(locales);
        return locale;
    }
}

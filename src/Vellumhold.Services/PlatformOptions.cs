namespace Vellumhold.Services;

/// <summary>What the host knows about the machine that the game runs on.</summary>
public sealed record PlatformOptions
{
    public SystemLanguage SystemLanguage { get; init; } = SystemLanguage.English;

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>How the player writes a date and time, for the invariant culture.</summary>
    public string DateTimePattern { get; init; } = Locale.GeneralDateTimePattern("en-US");

    public TimeProvider Clock { get; init; } = new WallClock();

    /// <summary>The profile that signing in leads to.</summary>
    public PlayerProfile Player { get; init; } = new("local", "Wick");

    /// <summary>Opens a web address in the system browser and tells whether it could.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = _ => true;
}

namespace Vellumhold.Services;

/// <summary>Everything outside the game that it talks to. The host makes one for each run.</summary>
public sealed class PlatformServices : IDisposable
{
    readonly ServiceDispatcher dispatcher = new();

    PlatformServices(string dataFolder, PlatformOptions options)
    {
        DataFolder = dataFolder;
        SystemLanguage = options.SystemLanguage;
        AppVersion = options.AppVersion;
        DateTimePattern = options.DateTimePattern;
        Clock = options.Clock;
        Files = new DataFiles(dispatcher);
        Preferences = new LocalPreferences(Files, Path.Combine(dataFolder, "preferences.txt"));

        var folder = Path.Combine(dataFolder, "services");
        Account = new LocalAccount(dispatcher, Files, Path.Combine(folder, "account.txt"), options.Player);
        SavedGames = new LocalSavedGames(dispatcher, Files, Path.Combine(folder, "cloud"), Account);
        Achievements = new LocalAchievements(dispatcher, Files, Path.Combine(folder, "achievements.txt"), Account);
        Leaderboards = new LocalLeaderboards(dispatcher, Files, Path.Combine(folder, "scores.txt"), Account, Clock);
        Views = new LocalViews(dispatcher, Account, Achievements, Leaderboards);
        Analytics = new LocalAnalytics(Files, Path.Combine(folder, "analytics.log"), Clock);
        Notifications = new LocalNotifications(dispatcher, Files, Path.Combine(folder, "reminders.txt"));
        Review = new LocalReview(dispatcher);
        Links = new WebLinks(dispatcher, options.OpenLink);
    }

    /// <summary>Carries a line for the game's log when a file cannot be written or a link opened.</summary>
    public event Action<string> ErrorReported
    {
        add => dispatcher.ErrorReported += value;
        remove => dispatcher.ErrorReported -= value;
    }

    /// <summary>Carries a line for the game's log when a stored file is damaged and set aside or partly skipped.</summary>
    public event Action<string> WarningReported
    {
        add => dispatcher.WarningReported += value;
        remove => dispatcher.WarningReported -= value;
    }

    public string DataFolder { get; }
    public SystemLanguage SystemLanguage { get; }
    public string AppVersion { get; }

    /// <summary>How the player writes a date and time, for the invariant culture.</summary>
    public string DateTimePattern { get; }

    /// <summary>The wall clock, for dates only: nothing that is played depends on it.</summary>
    public TimeProvider Clock { get; }

    public DataFiles Files { get; }
    public IPreferences Preferences { get; }
    public IAccount Account { get; }
    public ISavedGames SavedGames { get; }
    public IAchievements Achievements { get; }
    public ILeaderboards Leaderboards { get; }
    public IServiceViews Views { get; }
    public IAnalytics Analytics { get; }
    public INotifications Notifications { get; }
    public IReview Review { get; }
    public ILinks Links { get; }

    /// <summary>The calls that fail for now, as they would with a full disk or a service out of reach.</summary>
    public ServiceCall Outages
    {
        get => dispatcher.Outages;
        set => dispatcher.Outages = value;
    }

    /// <summary>Services that keep everything in files under a folder and never use the network.</summary>
    public static PlatformServices Local(string dataFolder, PlatformOptions? options = null)
    {
        AtomicFile.RemoveLeftovers(dataFolder);
        return new PlatformServices(dataFolder, options ?? new PlatformOptions());
    }

    /// <summary>Delivers the results of the calls made so far. Call it once, at the start of each frame.</summary>
    public void Update() => dispatcher.Deliver();

    /// <summary>Completes what is pending. Results call back into the game, so the game must still be alive.</summary>
    public void Dispose() => dispatcher.DeliverAll();
}

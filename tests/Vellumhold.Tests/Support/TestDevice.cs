namespace Vellumhold.Tests;

/// <summary>A player's machine: a data folder and a calendar that outlast each start of the game.</summary>
public sealed class TestDevice : TimeProvider, IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("vellumhold-").FullName;

    public DateTime Now { get; set; } = new(2026, 1, 7, 20, 15, 0);

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public List<Uri> OpenedLinks { get; } = [];

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>The analytics events of every start so far, each a name and perhaps " parameter=value".</summary>
    public string[] Events =>
        [.. File.ReadLines(PathOf("services/analytics.log")).Select(line => string.Join(' ', line.Split('\t')[1..]))];

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Leaves a record for the next start to find.</summary>
    public void Save(SavedGameData record) =>
        File.WriteAllBytes(PathOf(BinarySerialization.OFFLINE_SAVED_DATA_FILE_NAME), SaveFormat.ToBytes(record));

    /// <summary>Starts the game in a scene, or in an empty room when none is named.</summary>
    public TestGame Start(string? scene = null, Sketch? level = null, ServiceCall outages = ServiceCall.None) =>
        new(Setup(scene ?? TestGame.PLAIN_LEVEL) with
        {
            Level = level ?? (scene == null ? Rooms.Empty : null),
            BeforeBoot = game => game.Services.Outages = outages,
        });

    /// <summary>Starts the game from the logo, as a player does.</summary>
    public TestGame Boot() => new(Setup(scene: null));

    /// <summary>A start on this machine, in a scene or from the logo.</summary>
    public TestSetup Setup(string? scene) => new()
    {
        Scene = scene,
        DataFolder = Folder,
        Platform = new PlatformOptions { Clock = this, SystemLanguage = Language, OpenLink = Browse },
    };

    /// <summary>Puts a named pipe where a file of the game's goes. Opened only to read or write, it waits.</summary>
    public void MakePipe(string file) => MakePipeAt(PathOf(file));

    public static void MakePipeAt(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Assert.Equal(0, MakeFifo(path, Convert.ToUInt32("644", 8)));
    }

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    bool Browse(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo(string path, uint mode);
}

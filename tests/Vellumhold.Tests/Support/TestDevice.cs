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

    /// <summary>The player's record, as the game stores it.</summary>
    public string RecordFile => PathOf(BinarySerialization.OFFLINE_SAVED_DATA_FILE_NAME);

    /// <summary>The cloud's saved game, as the local services keep it.</summary>
    public string CloudFile => PathOf("services/cloud/SAVED_GAMES_2.txt");

    /// <summary>The record in a file, or null when it holds none.</summary>
    public static SavedGameData? RecordIn(string path) => SaveFormat.FromBytes<SavedGameData?>(File.ReadAllBytes(path), null);

    public SavedGameData Record() => RecordIn(RecordFile)!;

    public SavedGameData? CloudRecord()
    {
        var line = File.ReadAllText(CloudFile).TrimEnd('\n');
        return SaveFormat.FromBytes<SavedGameData?>(Convert.FromBase64String(line.Split('\t')[3]), null);
    }

    /// <summary>Leaves a record for the next start to find.</summary>
    public void Save(SavedGameData record) =>
        File.WriteAllBytes(RecordFile, SaveFormat.ToBytes(record));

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

    /// <summary>Damages a stored file in one of the ways a disk or a cut-off write does.</summary>
    public void Damage(string path, FileDamage damage)
    {
        var intact = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            FileDamage.CutInHalf => intact[..(intact.Length / 2)],
            FileDamage.Blanked => new byte[intact.Length],
            FileDamage.Emptied => [],
            FileDamage.MissingItsLastByte => intact[..^1],
            FileDamage.GrownPastAnyRecord => [.. intact, .. new byte[5 << 20]],
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        });
    }

    /// <summary>
    /// Runs what must not wait on a pipe. Should it still run after 20 s, the pipe's other end is opened, so that the
    /// test ends either way, and fails.
    /// </summary>
    public static void WithoutHanging(string pipe, Action work)
    {
        var hung = false;
        void LetGo(object? _)
        {
            hung = true;
            using var otherEnd = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
        }

        using (new Timer(LetGo, null, TimeSpan.FromSeconds(20), Timeout.InfiniteTimeSpan))
            work();
        Assert.False(hung, $"It waited for the other end of the pipe '{pipe}'.");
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

/// <summary>The ways in which the tests damage a stored file.</summary>
public enum FileDamage
{
    CutInHalf,
    Blanked,
    Emptied,
    MissingItsLastByte,
    GrownPastAnyRecord,
}

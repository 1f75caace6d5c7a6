using System.Diagnostics.CodeAnalysis;

namespace Vellumhold;

/// <summary>The file store. Until it is ready, reads give their default and writes do nothing.</summary>
public sealed class BinarySerialization : IndestructibleManager<BinarySerialization>
{
    public const string REVIEW_FLOW_WAS_SHOWN_FILE_NAME = "ReviewFlowWasShown";
    public const string LAST_PLAYED_HOURS_FILE_NAME = "Gsm4z2yCMDsuzi5f7v2itmk8rq3v8";
    public const string OFFLINE_SAVED_DATA_FILE_NAME = "OFFLINE_SAVED_DATA_2";

    /// <summary>Beside a file, the version of it that the last write replaced.</summary>
    public const string PREVIOUS_FILE_SUFFIX = ".previous";

    public static string? ReviewFlowWasShownFilePath => PathOf(REVIEW_FLOW_WAS_SHOWN_FILE_NAME);

    public static string? LastPlayedHoursFilePath => PathOf(LAST_PLAYED_HOURS_FILE_NAME);

    public static string? OfflineSavedDataFilePath => PathOf(OFFLINE_SAVED_DATA_FILE_NAME);

    /// <summary>
    /// Replaces the file whole, and tells whether that worked. A write that fails is logged and leaves the old file
    /// as it was. With <paramref name="keepPrevious"/>, the file replaced is kept beside it, to fall back on.
    /// </summary>
    public static bool SaveToFile<T>(string? filePath, T t, bool keepPrevious = false)
    {
        if (!CanUse(filePath))
            return false;

        var bytes = ObjectToBytes(t);
        return keepPrevious
            ? Host.Services.Files.Write(filePath, bytes, filePath + PREVIOUS_FILE_SUFFIX)
            : Host.Services.Files.Write(filePath, bytes);
    }

    /// <summary>The stored value, or the default when the file is missing, damaged or holds something else.</summary>
    public static T GetFromFile<T>(string? filePath, T defaultValue = default!) =>
        CanUse(filePath) && Host.Services.Files.Read(filePath) is { } bytes
            ? SaveFormat.FromBytes(bytes, defaultValue)
            : defaultValue;

    /// <summary>
    /// The value in the file or, failing that, in the version that its last write replaced; null when neither holds
    /// one. A file whose bytes hold no value is set aside under a name that says so, where no write reaches it.
    /// </summary>
    public static T? GetFromFileOrPrevious<T>(string? filePath) where T : class
    {
        if (!CanUse(filePath))
            return null;

        foreach (var path in new[] { filePath, filePath + PREVIOUS_FILE_SUFFIX })
        {
            if (Host.Services.Files.Read(path) is not { } bytes)
                continue;
            if (SaveFormat.FromBytes<T?>(bytes, null) is { } value)
                return value;

            Host.Services.Files.SetAside(path);
        }

        return null;
    }

    /// <summary>Deletes the file and the version kept beside it.</summary>
    public static void DeleteFile(string? filePath)
    {
        if (!CanUse(filePath))
            return;

        Host.Services.Files.Delete(filePath);
        Host.Services.Files.Delete(filePath + PREVIOUS_FILE_SUFFIX);
    }

    public static byte[] ObjectToBytes<T>(T t) => SaveFormat.ToBytes(t);

    /// <summary>The value that the bytes hold, or the type's default when they hold none.</summary>
    public static T? BytesToObject<T>(byte[] bytes) => SaveFormat.FromBytes<T?>(bytes, default);

    protected override void OnStart() => IsReady = true;

    static string? PathOf(string fileName) => IsReady ? Path.Combine(Host.Services.DataFolder, fileName) : null;

    static bool CanUse([NotNullWhen(true)] string? filePath) => Instance != null && IsReady && filePath != null;
}

using System.Diagnostics.CodeAnalysis;

namespace Vellumhold;

/// <summary>The file store. Until it is ready, reads give their default and writes do nothing.</summary>
public sealed class BinarySerialization : IndestructibleManager<BinarySerialization>
{
    public const string REVIEW_FLOW_WAS_SHOWN_FILE_NAME = "ReviewFlowWasShown";
    public const string LAST_PLAYED_HOURS_FILE_NAME = "Gsm4z2yCMDsuzi5f7v2itmk8rq3v8";
    public const string OFFLINE_SAVED_DATA_FILE_NAME = "OFFLINE_SAVED_DATA_2";

    public static string? ReviewFlowWasShownFilePath => PathOf(REVIEW_FLOW_WAS_SHOWN_FILE_NAME);

    public static string? LastPlayedHoursFilePath => PathOf(LAST_PLAYED_HOURS_FILE_NAME);

    public static string? OfflineSavedDataFilePath => PathOf(OFFLINE_SAVED_DATA_FILE_NAME);

    /// <summary>The record's file, which keeps the version before its latest change; null until the store is ready.</summary>
    public static KeptFile? OfflineSavedDataFile =>
        CanUse(OfflineSavedDataFilePath) ? new KeptFile(Host.Services.Files, OfflineSavedDataFilePath) : null;

    /// <summary>
    /// Replaces the file whole, and tells whether that worked. A write that fails is logged and leaves the old file
    /// as it was.
    /// </summary>
    public static bool SaveToFile<T>(string? filePath, T t) =>
        CanUse(filePath) && Host.Services.Files.Write(filePath, ObjectToBytes(t));

    /// <summary>The stored value, or the default when the file is missing, damaged or holds something else.</summary>
    public static T GetFromFile<T>(string? filePath, T defaultValue = default!) =>
        CanUse(filePath) && Host.Services.Files.Read(filePath) is { } bytes
            ? SaveFormat.FromBytes(bytes, defaultValue)
            : defaultValue;

    public static byte[] ObjectToBytes<T>(T t) => SaveFormat.ToBytes(t);

    /// <summary>The value that the bytes hold, or the type's default when they hold none.</summary>
    public static T? BytesToObject<T>(byte[] bytes) => SaveFormat.FromBytes<T?>(bytes, default);

    protected override void OnStart() => IsReady = true;

    static string? PathOf(string fileName) => IsReady ? Path.Combine(Host.Services.DataFolder, fileName) : null;

    static bool CanUse([NotNullWhen(true)] string? filePath) => Instance != null && IsReady && filePath != null;
}

namespace Vellumhold.Engine;

/// <summary>The debug log of the current run.</summary>
public static class Log
{
    public static void Write(string message) => Run.Current.WriteLog(LogLevel.Plain, message);

    public static void Warning(string message) => Run.Current.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => Run.Current.WriteLog(LogLevel.Error, message);

    /// <summary>Reports an exception that ended a callback of <paramref name="source"/>.</summary>
    internal static void Failure(Component source, Exception error) =>
        Error($"'{source.SceneObject.Name}' failed: {error}");
}

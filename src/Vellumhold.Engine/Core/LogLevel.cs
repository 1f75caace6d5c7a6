namespace Vellumhold.Engine;

/// <summary>How serious a line of the log is. An error fails a test, and a run without a window.</summary>
public enum LogLevel
{
    Plain,
    Warning,
    Error,
}

namespace Vellumhold.Engine;

public enum LogLevel
{
    Plain,
    Warning,
    Error,
}

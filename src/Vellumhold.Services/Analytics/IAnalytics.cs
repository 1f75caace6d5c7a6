namespace Vellumhold.Services;

/// <summary>A record of named events.</summary>
public interface IAnalytics
{
    void LogEvent(string name);

    void LogEvent(string name, string parameterName, string parameterValue);
}

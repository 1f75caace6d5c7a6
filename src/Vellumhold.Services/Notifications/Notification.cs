namespace Vellumhold.Services;

/// <summary>A repeating reminder. <paramref name="FireTime"/> is local; <paramref name="Color"/> is "#RRGGBB".</summary>
public sealed record Notification(
    string Title,
    string Text,
    DateTime FireTime,
    TimeSpan RepeatInterval,
    string LargeIcon,
    string Color);

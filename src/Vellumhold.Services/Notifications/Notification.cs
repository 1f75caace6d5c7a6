namespace Vellumhold.Services;

/// <summary>A repeating reminder. Its fire time is local, and its colour is written "#RRGGBB".</summary>
public sealed record Notification(
    string Title,
    string Text,
    DateTime FireTime,
    TimeSpan RepeatInterval,
    string LargeIcon,
    string Color);

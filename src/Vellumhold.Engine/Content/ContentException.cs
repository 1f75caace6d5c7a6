namespace Vellumhold.Engine;

/// <summary>A content file is missing or malformed. The message is one line, fit to show to whoever edits it.</summary>
public sealed class ContentException(string message) : Exception(message);

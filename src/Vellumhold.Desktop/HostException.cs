namespace Vellumhold.Desktop;

/// <summary>The machine cannot do what was asked. The message is one line, fit to show to the player.</summary>
public sealed class HostException(string message) : Exception(message)
{
    /// <summary>Adds SDL's reason for the call that has just failed.</summary>
    internal static HostException FromSdl(string problem) => new($"{problem}: {SDL_GetError()}");
}

namespace Vellumhold.Engine;

/// <summary>An effect that <see cref="SilentAudio"/> was asked to play.</summary>
/// <param name="Name">Its file's name without folder or extension, as in "Coin3".</param>
public readonly record struct PlayedEffect(string Name, float Rate);

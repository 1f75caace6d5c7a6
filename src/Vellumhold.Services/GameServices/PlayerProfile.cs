namespace Vellumhold.Services;

/// <summary>A player of the game services. <paramref name="Picture"/> names a sprite, when there is one.</summary>
public sealed record PlayerProfile(string Id, string Name, string? Picture = null);

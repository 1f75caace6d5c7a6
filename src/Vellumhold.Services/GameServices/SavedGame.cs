namespace Vellumhold.Services;

/// <summary>An opened cloud saved game, as it stood at <paramref name="Revision"/> (0 when it was empty).</summary>
public sealed record SavedGame(string Name, long Revision, TimeSpan PlayedTime, string Description);

namespace Vellumhold;

/// <summary>Marks the object of the level's solid terrain.</summary>
public sealed class ForegroundTilemap : Singleton<ForegroundTilemap>, IPlayerFireballTarget;

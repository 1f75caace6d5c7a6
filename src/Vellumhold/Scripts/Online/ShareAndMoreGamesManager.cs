namespace Vellumhold;

/// <summary>Marks the two scenes that follow the finale.</summary>
public sealed class ShareAndMoreGamesManager : Manager<ShareAndMoreGamesManager>;

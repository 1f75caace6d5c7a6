namespace Vellumhold.Services;

/// <summary>What a view of the game services holds. The game draws it.</summary>
public abstract record ServiceView(PlayerProfile Player);

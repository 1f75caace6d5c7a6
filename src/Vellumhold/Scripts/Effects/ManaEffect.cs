namespace Vellumhold;

/// <summary>Plays when the player's mana is filled.</summary>
public sealed class ManaEffect : PlayerEffect<ManaEffect>;

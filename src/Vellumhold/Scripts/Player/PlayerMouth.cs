namespace Vellumhold;

/// <summary>Marks the point of the player's mouth.</summary>
public sealed class PlayerMouth : Component;

namespace Vellumhold;

/// <summary>Plays when the shield takes a hit and breaks.</summary>
public sealed class ShieldLosting : PlayerEffect<ShieldLosting>;

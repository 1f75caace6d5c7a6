namespace Vellumhold;

/// <summary>Marks the scene that ends a speedrun.</summary>
public sealed class SpeedrunFinalController : Component;

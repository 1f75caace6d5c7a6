namespace Vellumhold;

/// <summary>A flourish for an extra life.</summary>
public sealed class LifeEffect : PlayerEffect<LifeEffect>;

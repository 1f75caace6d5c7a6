namespace Vellumhold;

/// <summary>Marks where the fall of a <see cref="Fireball"/> ends.</summary>
public sealed class FireballEnd : Component;

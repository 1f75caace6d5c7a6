namespace Vellumhold;

/// <summary>The sparkle where a key was taken.</summary>
public sealed class KeyEffect : PooledEffect;

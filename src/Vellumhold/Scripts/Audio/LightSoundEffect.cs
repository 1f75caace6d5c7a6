namespace Vellumhold;

/// <summary>A kind of sound asset that carries no data.</summary>
public sealed class LightSoundEffect;

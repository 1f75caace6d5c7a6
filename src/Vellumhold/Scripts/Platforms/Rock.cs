namespace Vellumhold;

/// <summary>A boulder, which does nothing but stand in the way of the player and its fireballs.</summary>
public sealed class Rock : Component, IPlayerFireballTarget;

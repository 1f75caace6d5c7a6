namespace Vellumhold.Engine;

/// <summary>A point that a curve passes through, and how steep it is there.</summary>
public readonly record struct Keyframe(float Time, float Value, float Slope = 0);

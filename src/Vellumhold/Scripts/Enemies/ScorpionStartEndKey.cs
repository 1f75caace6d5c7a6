namespace Vellumhold;

/// <summary>The line along which a scorpion feels for its surface.</summary>
public readonly record struct ScorpionStartEndKey(Vector2 Start, Vector2 End);

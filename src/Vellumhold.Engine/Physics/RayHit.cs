namespace Vellumhold.Engine;

/// <summary>Where a cast met a collider. A cast that starts inside one meets it at once.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal);

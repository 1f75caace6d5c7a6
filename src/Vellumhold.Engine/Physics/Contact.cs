namespace Vellumhold.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="RelativeVelocity">The other's velocity less one's own, as they met: up, for a body that lands.</param>
public readonly record struct Contact(Collider Other, Vector2 RelativeVelocity = default);

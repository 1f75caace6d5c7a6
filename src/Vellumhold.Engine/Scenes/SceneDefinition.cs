namespace Vellumhold.Engine;

/// <summary>A scene of the build.</summary>
/// <param name="Build">Makes the scene's root objects, dormant and fully wired.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

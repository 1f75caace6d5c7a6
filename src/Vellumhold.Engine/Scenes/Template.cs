namespace Vellumhold.Engine;

/// <summary>A recipe for an object of which copies are made while the game runs.</summary>
/// <param name="build">Returns a new, dormant object.</param>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A dormant copy, to be wired and then spawned or given a parent.</summary>
    public SceneObject Build(Vector2 position = default, float rotation = 0)
    {
        var copy = build();
        copy.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    /// <summary>A living copy in the active scene.</summary>
    public SceneObject Instantiate(Vector2 position, float rotation = 0) => Build(position, rotation).Spawn();

    /// <summary>
    /// Makes a living copy at the start of the next frame and hands it to <paramref name="done"/>, or null if it could
    /// not be built. Nothing is made for a <paramref name="parent"/> that has been destroyed by then.
    /// </summary>
    public void InstantiateAsync(SceneObject? parent, Action<SceneObject?> done) => Run.Current.Lifecycle.Postpone(() =>
    {
        if (parent is { IsDestroyed: true })
            return;
        SceneObject? copy = null;
        try
        {
            copy = parent?.AddChild(build()) ?? build().Spawn();
        }
        finally
        {
            done(copy);
        }
    });
}

namespace Vellumhold;

/// <summary>An object of a map.</summary>
/// <param name="Type">The class that it stands for.</param>
/// <param name="Position">The centre of its box, or the first point of its path.</param>
public sealed record MapObject(int Id, string Type, Vector2 Position)
{
    public string Name { get; init; } = "";
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The points of its polyline, if it is one.</summary>
    public IReadOnlyList<Vector2> Path { get; init; } = [];

    public IReadOnlyDictionary<string, string> Properties { get; init; } = new Dictionary<string, string>();
}

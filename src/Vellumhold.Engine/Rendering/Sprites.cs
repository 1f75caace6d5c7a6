namespace Vellumhold.Engine;

/// <summary>Finds sprites by their sheet and name, as in <c>"hero/run"</c>.</summary>
public static class Sprites
{
    public static Sprite One(string path, int frame = 0) => Find(path)[frame];

    /// <summary>All frames or variants, in a new array that the caller may reorder.</summary>
    public static Sprite[] Frames(string path) => [.. Find(path)];

    static List<Sprite> Find(string path)
    {
        var slash = path.IndexOf('/');
        var atlasPath = $"Art/{path.AsSpan(0, slash)}.atlas";
        return Run.Current.Content.Load(atlasPath, SpriteSheet.Read).Find(path[(slash + 1)..])
            ?? throw new ContentException($"{atlasPath}: there is no sprite '{path}'");
    }
}

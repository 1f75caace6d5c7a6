using System.Collections.Concurrent;

namespace Vellumhold.Engine;

/// <summary>The folder of read-only files that ship with the game. What it caches is shared by every run.</summary>
public sealed class ContentFolder(string root)
{
    const string NAME = "content";

    readonly ConcurrentDictionary<(string Path, Type Type), object> cache = new();

    public string Root { get; } = root;

    /// <summary>Finds the folder beside the executable or, in a checkout, above it.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, NAME);
            if (Directory.Exists(Path.Combine(candidate, "Art")))
                return new ContentFolder(candidate);
        }

        throw new ContentException($"The '{NAME}' folder is missing: it belongs in {AppContext.BaseDirectory}");
    }

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public string ReadText(string relativePath)
    {
        try
        {
            return File.ReadAllText(PathOf(relativePath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{PathOf(relativePath)}: the file is missing or cannot be read");
        }
    }

    /// <summary>Reads a file once. The result is shared between runs and threads, so it must be immutable.</summary>
    public T Load<T>(string relativePath, Func<ContentFolder, string, T> read) where T : class =>
        (T)cache.GetOrAdd(
            (relativePath, typeof(T)),
            static (key, call) => call.read(call.folder, key.Path),
            (folder: this, read));
}

/*
 * Turns the .sound sources of one folder into encoded audio files, which it returns in memory with
 * their paths. Bake reads the shared instruments and one source through SoundSource, then hands
 * each score and variant to the encode delegate, which masters and encodes it. The two static
 * instances differ only in folder, extension and delegate.
 */
namespace Vellumhold.Tools;

/// <summary>Bakes the sound sources of one kind, effects or musics, to the files that the game loads.</summary>
public sealed class SoundBaker
{
    /// <summary>The instruments that all sources of a kind share.</summary>
    const string INSTRUMENTS = "instruments.txt";

    readonly string folder;
    readonly string extension;
    readonly Func<Score, int, byte[]> encode;

    SoundBaker(string folder, string extension, Func<Score, int, byte[]> encode)
    {
        this.folder = folder;
        this.extension = extension;
        this.encode = encode;
    }

    public static SoundBaker Effects { get; } =
        new("SoundEffects", "wav", (score, variant) => Wav.Encode(Mastering.Effect(score, variant), channels: 1));

    public static SoundBaker Musics { get; } =
        new("Musics", "ogg", (score, variant) => Ogg.Encode(Wav.Encode(Mastering.Music(score, variant), channels: 2)));

    public string[] SourceNames(ContentFolder content) =>
    [
        .. Directory.GetFiles(content.PathOf($"{folder}/Sources"), "*.sound")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(),
    ];

    /// <summary>The files of one source, by their paths in the content folder.</summary>
    public (string Path, byte[] Bytes)[] Bake(ContentFolder content, string sourceName)
    {
        // The instruments come first, because SoundSource reads the files in turn and a source can
        // use only what stands above it.
        string[] paths = [$"{folder}/Sources/{INSTRUMENTS}", $"{folder}/Sources/{sourceName}.sound"];
        var files = new List<(string, byte[])>();
        foreach (var score in SoundSource.Read(Array.ConvertAll(paths, path => (path, content.ReadText(path)))))
        {
            // Synthesiser.Render takes a maximum over the layers of the notes, which throws on an
            // empty score without naming the source.
            if (score.Notes.Count == 0)
                throw new ContentException($"{paths[^1]}: '{score.Path}' has no notes");
            if (score.Variants.Length == 0)
                files.Add(($"{folder}/{score.Path}.{extension}", encode(score, 0)));
            // Variants are numbered from 0: a score "hit" with three of them gives hit0, hit1 and
            // hit2.
            for (var variant = 0; variant < score.Variants.Length; variant++)
                files.Add(($"{folder}/{score.Path}{variant}.{extension}", encode(score, variant)));
        }

        return [.. files];
    }
}

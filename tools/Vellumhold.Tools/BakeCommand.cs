/*
 * Defines the bake command, which pairs each source name with the baker that handles it, then runs
 * the chosen ones and writes their files into the content folder. Existing files are overwritten.
 */
using System.CommandLine;
using Baker = System.Func<Vellumhold.Engine.ContentFolder, string, (string Path, byte[] Bytes)[]>;

namespace Vellumhold.Tools;

/// <summary>Turns the text sources of the art, the effects and the musics into the files that the game loads.</summary>
static class BakeCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "Sources to bake; all of them when none is named." };
        var command = new Command("bake", "Bake text sources to the files the game loads.") { names };
        command.SetAction(result => Bake(ContentFolder.Locate(), result.GetValue(names) ?? []));
        return command;
    }

    static void Bake(ContentFolder content, string[] names)
    {
        List<(string Name, Baker Bake)> sources =
        [
            .. Sources(ArtBaker.SheetNames(content), ArtBaker.Bake),
            .. Sources(SoundBaker.Effects.SourceNames(content), SoundBaker.Effects.Bake),
            .. Sources(SoundBaker.Musics.SourceNames(content), SoundBaker.Musics.Bake),
        ];
        // Checked before anything is baked, so a mistyped name leaves the files untouched.
        if (names.Except(sources.Select(source => source.Name)).FirstOrDefault() is { } unknown)
            throw new ContentException($"There is no art, effect or music source named '{unknown}'.");

        // A name that occurs among several kinds of source bakes each of them.
        foreach (var (name, bake) in sources.Where(source => names.Length == 0 || names.Contains(source.Name)))
        {
            // The baker returns all files of a source at once, so one that throws writes none of
            // its own, while those of earlier sources stay written.
            foreach (var (path, bytes) in bake(content, name))
            {
                var file = new FileInfo(content.PathOf(path));
                file.Directory?.Create();
                File.WriteAllBytes(file.FullName, bytes);
            }
        }
    }

    static IEnumerable<(string, Baker)> Sources(string[] names, Baker bake) => names.Select(name => (name, bake));
}

using System.CommandLine;

namespace Vellumhold.Tools;

/// <summary>Turns the text sources of the art into the sheets that the game loads.</summary>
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
        var sheets = ArtBaker.SheetNames(content);
        foreach (var name in names.Length > 0 ? names : sheets)
        {
            foreach (var (path, bytes) in ArtBaker.Bake(content, name))
                File.WriteAllBytes(content.PathOf(path), bytes);
        }
    }
}

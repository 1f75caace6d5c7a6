/*
 * Checks that baking reproduces the committed art sheets and that one art source can draw from or
 * include another. The first test reads the game's real content, while the others write small
 * sources into a temporary folder that the constructor prepares and Dispose deletes. Write stores
 * a source there, Read parses it with a palette from the same folder, and Rows turns a sprite into
 * strings that a test can compare.
 */
using Vellumhold.Tools;

namespace Vellumhold.Tests;

public sealed class ArtTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vellumhold-");

    public ArtTests()
    {
        // Creating the innermost folder creates Art/Sources too, which the copy of the palette
        // needs.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Art/Sources/Shared"));
        File.Copy(TestGame.Content.PathOf("Art/Sources/palette.txt"), SourcePath("palette.txt"));
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Baking_the_sources_gives_the_committed_sheets()
    {
        var content = TestGame.Content;
        var stale = ArtBaker.SheetNames(content)
            .SelectMany(sheet => ArtBaker.Bake(content, sheet))
            .Where(file => !File.ReadAllBytes(content.PathOf(file.Path)).AsSpan().SequenceEqual(file.Bytes))
            .Select(file => file.Path);

        Assert.True(!stale.Any(), $"Bake these again: {string.Join(", ", stale)}");
        Assert.DoesNotContain("hall-devices", ArtBaker.SheetNames(content));
    }

    [Fact]
    public void A_sheet_draws_from_another_source_and_includes_its_layout_in_its_own_colours()
    {
        // The layout has no part named blob, so its sprites can be drawn only by a source that
        // brings one.
        Write("Shared/layout.art", """
            part bar
            gg

            # Laid out here, drawn by the hall.
            sprite blob pivot 0 0

            sprite tower
            canvas 2 2
            draw bar 0 0
            draw blob 0 1
            """);
        // The g=a recolours this one draw, so dot reads "aa". The g=h of the include turns the
        // same bar into "hh" within tower, while the hall's own blob keeps its "rB".
        Write("hall.art", """
            part blob
            rB

            sprite dot
            canvas 2 1
            draw Shared/layout/bar 0 0 g=a

            include Shared/layout g=h
            """);

        // Here blob names both a part and a sprite, so the parts must go before the names become
        // dictionary keys.
        var sprites = Read("hall").Where(entry => !entry.IsPart).ToDictionary(entry => entry.Name);

        Assert.Equal(["dot", "blob", "tower"], sprites.Keys);
        Assert.Equal(["aa"], Rows(sprites["dot"]));
        Assert.Equal(["rB"], Rows(sprites["blob"]));
        Assert.Equal(Vector2.Zero, sprites["blob"].Pivot);
        Assert.Equal(["hh", "rB"], Rows(sprites["tower"]));
    }

    /// <summary>
    /// The number in each complaint is the line in hall.art that asks for the part, even where the
    /// missing part is named in the layout.
    /// </summary>
    [Theory]
    [InlineData("include Shared/layout", "hall.art(1): 'Shared/layout' lays out 'blob', which needs a part")]
    [InlineData("sprite x\ncanvas 1 1\ndraw Shared/layout/nothing 0 0", "hall.art(3): 'Shared/layout/nothing' is not")]
    [InlineData("include hall", "hall.art(1): 'hall' would draw from itself")]
    public void A_part_that_cannot_be_found_is_named_with_its_line(string hall, string complaint)
    {
        Write("Shared/layout.art", "sprite blob\n");
        Write("hall.art", hall);

        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Read("hall")).Message);
    }

    List<Drawing> Read(string source)
    {
        var content = new ContentFolder(folder.FullName);
        return ArtSource.Read(content, source, new Palette(content));
    }

    static string[] Rows(Drawing sprite)
    {
        var frame = Assert.Single(sprite.Frames);
        return
        [
            .. Enumerable.Range(0, frame.Height)
                .Select(y => string.Concat(Enumerable.Range(0, frame.Width).Select(x => frame[x, y]))),
        ];
    }

    string SourcePath(string name) => Path.Combine(folder.FullName, "Art/Sources", name);

    void Write(string name, string text) => File.WriteAllText(SourcePath(name), text);
}

/*
 * Runs the level commands on a map file in a temporary folder and checks what they write, keep and
 * refuse. Invoke parses a command with the map's path, requires exit code 0 and opens the file
 * again, so the assertions see what was really saved; Generate is Invoke with a seed. The last
 * test needs no folder: it compares the committed tileset and object types with what the code
 * defines.
 */
using System.CommandLine;
using System.Xml.Linq;
using Vellumhold.Tools;

namespace Vellumhold.Tests;

public sealed class LevelCommandTests : IDisposable
{
    /// <summary>
    /// Tiled counts rows from the top and the game from the bottom. The 10 is the sixth number of
    /// four to a row, so it lies at column 1 in the middle row, which is cell (1, 1) either way.
    /// The chest's box starts at pixel (36, 18), and its centre (45, 27) divided by 18 gives (2.5,
    /// 1.5).
    /// </summary>
    const string HAND_MADE = """
        <map width="4" height="3" tilewidth="18" tileheight="18">
         <properties><property name="author" value="Wick"/></properties>
         <tileset firstgid="1" source="Tiles.tsx"/>
         <layer id="1" name="water" tintcolor="#00ff00"><data encoding="csv">0,0,0,0,0,10,0,0,0,0,0,0</data></layer>
         <layer id="2" name="backgroundOrnaments"><data encoding="csv">0,0,0,0,0,0,12,0,0,0,0,0</data></layer>
         <objectgroup id="3" name="treasure">
          <object id="7" name="Chest1" type="Chest" x="36" y="18" width="18" height="18"/>
         </objectgroup>
        </map>
        """;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vellumhold-");

    string MapPath => Path.Combine(folder.FullName, "Draft.tmx");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_seed_always_gives_the_same_map_whose_covers_show_no_seam()
    {
        Generate(5);
        var first = File.ReadAllText(MapPath);
        Generate(6);
        Assert.NotEqual(first, File.ReadAllText(MapPath));
        // The commands keep parts of a map that is already there, so the file must go for the
        // second run with seed 5 to start from nothing, as the first did.
        File.Delete(MapPath);
        var map = Generate(5);
        Assert.Equal(first, File.ReadAllText(MapPath));

        Assert.Equal([new(2.5f, 1.5f), new(2.5f, 1.5f)], map.Objects.Take(2).Select(placed => placed.Position));
        // Only complaints about seams count here; whatever else the checker says of a generated
        // draft is not judged.
        Assert.DoesNotContain(MapCheck.ProblemsOf(map, "Draft"), problem => problem.Contains("seam"));
        Assert.Equal(LogicalTile.Path, map["path", Cell.At(map.Objects[2].Position)]);
    }

    [Fact]
    public void What_a_command_does_not_change_survives_it()
    {
        File.WriteAllText(MapPath, HAND_MADE);

        // Each command works on the file that the one before it saved, so the order matters:
        // clearing the ornaments must lead back to the generated layers, and the last command must
        // leave the water alone.
        var generated = Generate(1);
        var decorated = Invoke(LevelCommands.Ornaments());
        var bare = Invoke(LevelCommands.ClearOrnaments());
        var cleared = Invoke(LevelCommands.Clear());

        Assert.DoesNotContain("backgroundOrnaments", generated.Layers.Keys);
        Assert.Equal(["foregroundOrnaments"], decorated.Layers.Keys.Except(generated.Layers.Keys));
        Assert.Equal(generated.Layers, bare.Layers);
        Assert.Equal(["water"], cleared.Layers.Keys);
        Assert.Equal(LogicalTile.Water, cleared["water", new Cell(1, 1)]);
        // The chest keeps its id 7, the three objects that generating added are numbered on from
        // there, and clearing the layers takes none of them away.
        Assert.Equal([7, 8, 9, 10], cleared.Objects.Select(placed => placed.Id));
        Assert.Equal(("Chest1", new Vector2(2.5f, 1.5f)), (cleared.Objects[0].Name, cleared.Objects[0].Position));
        // These are looked up in the file's text: the author property, the tint of the water layer
        // and the name of the object group.
        Assert.All(["Wick", "#00ff00", "treasure"], kept => Assert.Contains(kept, File.ReadAllText(MapPath)));
    }

    /// <summary>
    /// Each case swaps one fragment of the sound map for a broken one: a missing end tag, a number
    /// with no tile, and an object type that the game does not know.
    /// </summary>
    [Theory]
    [InlineData("</map>", "", "not a Tiled map")]
    [InlineData("0,10,0", "0,99,0", "'99' is not a tile")]
    [InlineData("type=\"Chest\"", "type=\"Dragon\"", "unknown type 'Dragon'")]
    public void A_malformed_map_is_refused_and_left_as_it_was(string sound, string broken, string complaint)
    {
        var text = HAND_MADE.Replace(sound, broken);
        File.WriteAllText(MapPath, text);

        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Generate(1)).Message);
        // The refusal has to come before anything is written, or a typing error in a map would
        // cost its author the file.
        Assert.Equal(text, File.ReadAllText(MapPath));
    }

    [Fact]
    public void A_path_that_cannot_be_written_is_refused_and_leaves_nothing_behind()
    {
        // A folder in the place of the file makes the write fail. GetFiles does not list folders,
        // so only a leftover file could fail the last assertion.
        Directory.CreateDirectory(MapPath);

        Assert.Contains("Draft.tmx: cannot be written", Assert.Throws<ContentException>(() => Generate(1)).Message);
        Assert.Empty(folder.GetFiles());
    }

    [Fact]
    public void The_editor_offers_exactly_what_the_game_can_load()
    {
        // The first enum value has no tile in the editor, and ids start at 0, so the value 1
        // belongs to id 0. The order of the entries is compared as well.
        Assert.Equal(
            Enum.GetValues<LogicalTile>().Skip(1).Select(tile => $"{(int)tile - 1} {tile}"),
            Entries("Tiles.tsx", "tile")
                .Select(tile => $"{tile.Attribute("id")?.Value} {tile.Attribute("type")?.Value}"));

        Assert.True(
            EditorTypes.Text() == TestGame.Content.ReadText(EditorTypes.PATH),
            $"{EditorTypes.PATH} is out of date: write it again with the tools' object-types command");

        // The editor shows a number or a flag without a default as 0 or false, which the builder may not use.
        Assert.DoesNotContain(
            XElement.Parse(EditorTypes.Text()).Descendants("property"),
            property => property.Attribute("type")?.Value is "float" or "int" or "bool"
                && property.Attribute("default") == null);

        static IEnumerable<XElement> Entries(string file, string name) =>
            XElement.Parse(TestGame.Content.ReadText($"Levels/{file}")).Elements(name);
    }

    LevelMap Generate(int seed) => Invoke(LevelCommands.Generate(), "--seed", $"{seed}");

    LevelMap Invoke(Command command, params string[] options)
    {
        // Without the default handler, a ContentException reaches Assert.Throws instead of being
        // printed and turned into an exit code.
        var quietly = new InvocationConfiguration { EnableDefaultExceptionHandler = false, Output = TextWriter.Null };
        Assert.Equal(0, command.Parse([MapPath, .. options]).Invoke(quietly));
        return MapFile.Open(MapPath).Map;
    }
}

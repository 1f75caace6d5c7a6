/*
 * Checks that devices are drawn from the sheet of the dungeon they stand in. One test compares the
 * frames of each look across all dungeons without playing, and the other builds a room with the
 * devices, inspects them at rest, then sets off the falling block and the spring and inspects the
 * frames they switch to. Both get their paths from LevelTiles, so a look is known by dungeon and
 * name.
 */
namespace Vellumhold.Tests;

public sealed class DeviceLookTests
{
    /// <summary>
    /// What every dungeon's sheet must hold for its devices: the looks that their entries name, and the spike tile.
    /// The colliders are the same in every dungeon, so the pictures must be the same size about the same pivot, and an
    /// animation needs all of its frames.
    /// </summary>
    static readonly string[] Looks = [.. LevelObjects.All.SelectMany(type => type.Looks).Prepend("spike").Distinct()];

    public static TheoryData<Dungeon> Dungeons => [.. Enum.GetValues<Dungeon>()];

    [Fact]
    public void Every_dungeon_draws_every_device_in_the_same_frame()
    {
        using var game = TestGame.In(Rooms.Empty);
        var faults = new List<string>();
        foreach (var name in Looks)
        {
            var first = Sprites.Frames(LevelTiles.Look(Dungeon.Green, name));
            // The first green frame sets the size and pivot for the rest, including the later
            // frames of the green animation itself.
            var (size, pivot) = (first[0].Size, first[0].Pivot);
            foreach (var dungeon in Enum.GetValues<Dungeon>())
            {
                var path = LevelTiles.Look(dungeon, name);
                try
                {
                    var looks = Sprites.Frames(path);
                    if (looks.Length != first.Length)
                        faults.Add($"{path} has {looks.Length} frames, not {first.Length}");
                    faults.AddRange(looks.Where(look => look.Size != size || look.Pivot != pivot)
                        .Select(look => $"{path} is {look.Size} about {look.Pivot}, not {size} about {pivot}"));
                }
                catch (ContentException missing)
                {
                    // A missing look is noted instead of ending the loop, so that one run lists
                    // the faults of the other dungeons and looks too.
                    faults.Add(missing.Message);
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>The devices show their dungeon's look, and so do the frames that they switch to in play.</summary>
    [Theory]
    [MemberData(nameof(Dungeons))]
    public void A_dungeons_devices_keep_to_its_own_sheet_as_they_work(Dungeon dungeon)
    {
        // Cells count from the bottom left: the ^ is cell (11, 2), and the FallingBlock at (2, 1)
        // fills the gap in the floor.
        var level = new Sketch("""
            ##############
            #............#
            #............#
            #............#
            #............#
            #.....P....^.#
            ##.###########
            ##############
            """)
            .Add("FallingBlock", 2, 1)
            .Add("Spring", 8, 2)
            .Add("RetractableSpike", 10, 2)
            .Add("ArrowShooter", 1, 5, "interval=60 delay=60");
        using var game = TestGame.In(level, $"{dungeon}Dungeon2");
        var sheet = $"{LevelTiles.SheetOf(dungeon)}.png";
        var spring = game.The<Spring>().Get<SpriteRenderer>();
        var block = game.The<FallingBlock>().Get<SpriteRenderer>();
        var spike = DungeonController.Instance!.obstacles.GetTileData(new Cell(11, 2)).Sprite;
        // These are read before the player moves, as the block and the spring change their sprites
        // later. The RetractableSpike's parent holds two renderers, the plate and the pop, which
        // makes six looks in all.
        Sprite?[] resting =
        [
            spring.Sprite, block.Sprite, spike,
            game.The<ArrowShooter>().SceneObject.Parent!.Get<SpriteRenderer>().Sprite,
            .. game.The<RetractableSpike>().SceneObject.Parent!.FindAll<SpriteRenderer>().Select(look => look.Sprite),
        ];
        Assert.All(resting, look => Assert.EndsWith(sheet, look!.Sheet.ImagePath));
        Assert.Equal(
            ["arrow-shooter", "falling-block", "spike", "spike-plate", "spike-pop", "spring"],
            resting.Select(look => look!.Name).Order());

        // Walking left brings the player onto the block at column 2, which cracks under the
        // weight.
        game.Hold(Pad.Left).Until(() => block.Sprite!.Name == "falling-block-cracked");
        Assert.EndsWith(sheet, block.Sprite!.Sheet.ImagePath);
        // The broken pieces are inspected only once they are running, after the block has given
        // way.
        game.Release(Pad.Left).Until(() => game.All<FallingBlockBroken>().All(piece => piece.IsRunning));
        Assert.All(game.All<FallingBlockBroken>(), piece =>
            Assert.EndsWith(sheet, piece.Get<SpriteRenderer>().Sprite!.Sheet.ImagePath));

        // The jump from column 6 brings the player down on the spring at column 8.
        game.WalkTo(6).Press(Pad.Jump).WalkTo(8.4f).Until(() => spring.Sprite!.Name == "spring-pressed");
        Assert.EndsWith(sheet, spring.Sprite!.Sheet.ImagePath);
    }
}

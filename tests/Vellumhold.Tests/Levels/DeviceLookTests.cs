namespace Vellumhold.Tests;

public sealed class DeviceLookTests
{
    /// <summary>
    /// What every dungeon's sheet must hold for its devices. The colliders are the same in every dungeon, so the
    /// pictures must be the same size about the same pivot, and an animation needs all of its frames.
    /// </summary>
    static readonly (string Name, int Frames, Vector2 Size, Vector2 Pivot)[] Devices =
    [
        ("spike", 1, new(18, 10), new(9, 1)),
        ("spike-pop", 1, new(18, 14), new(9, 5)),
        ("spike-plate", 1, new(18, 6), new(9, -9)),
        ("falling-block", 1, new(18, 18), new(9, 9)),
        ("falling-block-cracked", 1, new(18, 18), new(9, 9)),
        ("falling-block-piece", 4, new(9, 9), new(4.5f, 4.5f)),
        ("spring", 1, new(18, 11), new(9, 2)),
        ("spring-pressed", 1, new(18, 18), new(9, 9)),
        ("arrow-shooter", 4, new(18, 18), new(9, 9)),
    ];

    public static TheoryData<Dungeon> Dungeons => [.. Enum.GetValues<Dungeon>()];

    [Fact]
    public void Every_dungeon_draws_every_device_in_the_same_frame()
    {
        using var game = TestGame.In(Rooms.Empty);
        var faults = new List<string>();
        foreach (var dungeon in Enum.GetValues<Dungeon>())
        {
            foreach (var (name, frames, size, pivot) in Devices)
            {
                var path = LevelTiles.Look(dungeon, name);
                try
                {
                    var looks = Sprites.Frames(path);
                    if (looks.Length != frames)
                        faults.Add($"{path} has {looks.Length} frames, not {frames}");
                    faults.AddRange(looks.Where(look => look.Size != size || look.Pivot != pivot)
                        .Select(look => $"{path} is {look.Size} about {look.Pivot}, not {size} about {pivot}"));
                }
                catch (ContentException missing)
                {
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

        game.Hold(Pad.Left).Until(() => block.Sprite!.Name == "falling-block-cracked");
        Assert.EndsWith(sheet, block.Sprite!.Sheet.ImagePath);
        game.Release(Pad.Left).Until(() => game.All<FallingBlockBroken>().All(piece => piece.IsRunning));
        Assert.All(game.All<FallingBlockBroken>(), piece =>
            Assert.EndsWith(sheet, piece.Get<SpriteRenderer>().Sprite!.Sheet.ImagePath));

        game.WalkTo(6).Press(Pad.Jump).WalkTo(8.4f).Until(() => spring.Sprite!.Name == "spring-pressed");
        Assert.EndsWith(sheet, spring.Sprite!.Sheet.ImagePath);
    }
}

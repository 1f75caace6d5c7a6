/*
 * Checks how `ObjectPool` hands out, takes back, reserves and clears copies, and how many copies
 * the maps of a dungeon ask for. Most tests use a private `pebble` template through `Take` and
 * `Free`, so their counts don't mix with the game's own pools. The pool is static and lives beside
 * the running game, which is why each test has a new game and disposes of it.
 */
namespace Vellumhold.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    readonly TestGame game = TestGame.In(Rooms.Empty);
    readonly Template pebble = new("Pebble", () => new SceneObject("Pebble", new ObjectPoolTemplate()));

    /// <summary>
    /// Counts free copies as well as those in use, which lets the tests tell reuse from creation.
    /// </summary>
    int CopiesMade => game.All<ObjectPoolTemplate>().Count(copy => copy.templateUsedToInstantiate == pebble);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_copy_freed_last_is_taken_first_and_only_once()
    {
        var (a, b, c) = (Take(), Take(), Take());
        // `c` is freed twice on purpose: were it stored twice, the fourth `Take` below would
        // return a copy already handed out.
        Free(a, b, c, c);

        Assert.Equal([c, b, a], [Take(), Take(), Take()]);
        Assert.DoesNotContain(Take(), new[] { a, b, c });
    }

    [Fact]
    public void A_particular_copy_comes_back_only_if_it_is_free()
    {
        var (a, b, c) = (Take(), Take(), Take());
        Free(a, b);

        // `c` is still in use, so the request yields null instead of another copy. `a` is then
        // found although `b` was freed after it.
        Assert.Null(ObjectPool.Instantiate(pebble, Vector2.One, 0, c));
        Assert.Same(a, ObjectPool.Instantiate(pebble, Vector2.One, 0, a));
        Assert.Equal((true, Vector2.One, false), (a.IsActive, a.Position, b.IsActive));
    }

    [Fact]
    public void A_reserve_counts_the_copies_in_use_and_a_scene_load_frees_them()
    {
        var copy = Take();
        // One copy is in use, so this makes three more; the smaller reserve that follows adds none
        // and removes none, leaving 4.
        ObjectPool.Reserve(pebble, 4);
        ObjectPool.Reserve(pebble, 2);
        SceneLoadingManager.ReloadCurrentScene(fadeOut: false);
        game.UntilScene(TestGame.PLAIN_LEVEL);

        Assert.Equal((4, false), (CopiesMade, copy.IsActive));
        Assert.Same(copy, Take());
    }

    [Fact]
    public void Clearing_destroys_all_but_the_pools_to_keep()
    {
        Free(Take(), Take());
        // Reuses one of the two freed copies, so the clearing meets one in use and one free and
        // has to destroy both.
        Take();

        ObjectPool.ClearAllButPreserve(ObjectPoolTemplatesManager.EssentialTemplates);
        game.Step();

        Assert.Equal((0, 3), (CopiesMade, game.All<PlayerFireball>().Length));
    }

    [Fact]
    public void The_essentials_are_made_ahead_and_a_dungeon_swaps_only_its_own_templates()
    {
        Dungeon[] dungeons = [Dungeon.Green, Dungeon.Yellow, Dungeon.Blue, Dungeon.Orange, Dungeon.Red];
        var sizes = new List<int> { game.All<ObjectPoolTemplate>().Length };
        // Taken after the first size was noted. The expected sizes leave no room for it, so the
        // first swap must destroy it even while in use; freeing it afterwards only logs the
        // message checked at the end.
        var stray = Take();
        foreach (var dungeon in dungeons)
        {
            ObjectPool.MakeObjectPoolContainOnlyTemplatesUsedInDungeon(dungeon);
            sizes.Add(game.Step().All<ObjectPoolTemplate>().Length);
        }

        Free(stray);

        // The essentials, and then for each dungeon the shots and bubbles that any of its maps asks for, each once.
        var manager = ObjectPoolTemplatesManager.Instance!;
        var essentials = manager.EssentialReserve.Sum(entry => entry.Count);
        int[] expected =
        [
            essentials,
            .. dungeons.Select(dungeon => essentials + MapsOf(dungeon).SelectMany(manager.ReserveOf).Distinct()
                .Sum(entry => entry.Count)),
        ];
        Assert.Equal(expected, sizes);
        // If the dungeons all reserved the same, equal sizes would prove nothing about the swap.
        Assert.True(expected.Distinct().Count() > 2, "The dungeons' maps no longer differ in what they place.");
        Assert.StartsWith("The object 'Pebble' was not created using the 'Pebble'", game.Messages[^1]);
    }

    /// <summary>
    /// Takes the numbered levels and the boss fight of a dungeon. Names such as
    /// "BlueDungeonBossFightPreCutscene" match the prefix but neither ending, so cutscenes stay
    /// out.
    /// </summary>
    static IEnumerable<LevelMap> MapsOf(Dungeon dungeon) => BuildOrder.Scenes.Select(scene => scene.Name)
        .Where(name => name.StartsWith($"{dungeon}Dungeon", StringComparison.Ordinal)
            && (char.IsAsciiDigit(name[^1]) || name.EndsWith("BossFight", StringComparison.Ordinal)))
        .Select(name => LevelMap.Load(TestGame.Content, name));

    [Theory]
    [InlineData("Ladybug", "")]
    [InlineData("Shooter", "ShooterProjectile 4")]
    [InlineData("ArrowShooter Shooter", "ShooterProjectile 4, Arrow 20")]
    [InlineData("~", "Bubble 20, Splash 30")]
    public void A_map_reserves_the_shots_of_what_it_places_and_the_bubbles_of_its_water(string placed, string reserve)
    {
        var level = new Sketch(placed == "~" ? "P.~" : "P..");
        // Water is drawn in the sketch itself and is no object to add, so "~" is skipped here.
        foreach (var type in placed.Split(' ').Where(type => type != "~"))
            level.Add(type, 1, 0);

        var reserved = ObjectPoolTemplatesManager.Instance!.ReserveOf(level.ToMap());

        Assert.Equal(reserve, string.Join(", ", reserved.Select(entry => $"{entry.Template.Name} {entry.Count}")));
    }

    static void Free(params SceneObject[] copies) =>
        Array.ForEach(copies, copy => ObjectPool.Destroy(copy.Get<ObjectPoolTemplate>()));

    SceneObject Take() => ObjectPool.Instantiate(pebble, Vector2.Zero);
}

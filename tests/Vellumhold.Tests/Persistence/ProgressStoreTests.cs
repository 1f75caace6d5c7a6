/*
 * Runs a simulated device through one or more starts and checks what the static store keeps and
 * which rules it applies. Tests change progress while a game from Start is alive; those about
 * saving dispose of that game before they look at what was stored.
 */
using Store = Vellumhold.GooglePlayGamesManager;

namespace Vellumhold.Tests;

public sealed class ProgressStoreTests : DeviceTests
{
    [Fact]
    public void A_finished_level_and_the_upgrades_are_there_at_the_next_start()
    {
        using (device.Start())
        {
            Store.ProductPurchased(ShopProductType.ExtraHeartSlot);
            Store.ProductPurchased(ShopProductType.FullManaAtStart);
            Store.AddCoins(150_000);
            Coin.SetCoinsCollectedInCurrentDungeonToValueOnLastCheckpoint(12);
            Store.SaveGameProgressInDungeonEnd();
        }

        using var game = device.Start();
        Assert.Equal((Dungeon.Green, 3), (Store.LastDungeonUnlocked, Store.LastSubDungeonUnlocked));
        // Adding 150,000 stops at 99,999, and the level end then adds its 12 past that limit,
        // which gives 100,011. Taking 1 away below applies the limit again, hence 99,999.
        Assert.Equal((100_011, 3), (Store.Coins, Store.Lives));
        Assert.Equal((4, 3), (game.Player.Health, game.Player.Mana));

        Store.RemoveCoins(1);
        Store.RemoveLives(5);
        Assert.Equal((99_999, 0), (Store.Coins, Store.Lives));
    }

    [Fact]
    public void Unlocking_only_moves_forward_and_stops_after_Blue()
    {
        using var game = device.Start();
        (Dungeon, int, Dungeon, int)[] steps =
        [
            (Dungeon.White, 1, Dungeon.Green, 1),
            (Dungeon.Green, 12, Dungeon.Green, 1),
            (Dungeon.Green, 11, Dungeon.Green, 11),
            (Dungeon.Green, 4, Dungeon.Green, 11),
            (Dungeon.Yellow, 7, Dungeon.Yellow, 1),
            (Dungeon.Green, 9, Dungeon.Yellow, 1),
        ];

        // The rows build on each other: level 4 after 11 changes nothing, and Green after Yellow
        // does not lead back.
        foreach (var (dungeon, level, lastDungeon, lastLevel) in steps)
        {
            Store.UnlockDungeon(dungeon, level);
            Assert.Equal((lastDungeon, lastLevel), (Store.LastDungeonUnlocked, Store.LastSubDungeonUnlocked));
        }
    }

    [Fact]
    public void The_grade_follows_the_best_time()
    {
        using var game = device.Start();
        Assert.Equal("<color=#FFFFFF>-</color>", Store.GetSpeedrunGradeRichText(Dungeon.Red));

        // The sequence is lazy, so the times are saved one by one as Concat asks for them. 900 is
        // still C and 600 still B, and the slower 1000 leaves the A from 599.5 standing.
        var grades = new[] { 900, 899.99f, 600, 599.5f, 1000 }.Select(seconds =>
        {
            Store.SaveSpeedrunLastTime(Dungeon.Red, seconds);
            return Store.GetSpeedrunGrade(Dungeon.Red);
        });

        Assert.Equal("CBBAA", string.Concat(grades));
    }

    [Fact]
    public void A_level_end_is_one_change_so_the_kept_copy_is_the_progress_from_before_it()
    {
        using (var game = device.Start(level: "#.PcL.E..#\n##########"))
        {
            Store.AddCoins(5);
            game.Step();
            game.WalkToTheEnd();
            Assert.Equal((7, 4), (Store.Coins, Store.Lives));
        }

        // Were coins and lives stored in separate writes, this copy could hold a mixture such as 7
        // coins with 3 lives.
        var kept = TestDevice.RecordIn(device.RecordFile + ".previous")!;
        Assert.Equal((5, 3), (kept.Coins, kept.Lives));
    }
}

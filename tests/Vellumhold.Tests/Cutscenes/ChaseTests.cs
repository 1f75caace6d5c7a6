namespace Vellumhold.Tests;

/// <summary>The tenth levels' chasers, played by a hero who never moves.</summary>
public sealed class ChaseTests
{
    /// <summary>A player gets this long to find the keys, the banner gone, before the first hit.</summary>
    const float EARLIEST_HIT = 3;

    const float LATEST_DEATH = 12;

    /// <summary>Every tenth level, with and without the shop's longer blink and extra heart.</summary>
    public static TheoryData<string, bool> TenthLevels => new()
    {
        { "GreenDungeon10", false },
        { "GreenDungeon10", true },
        { "YellowDungeon10", false },
        { "YellowDungeon10", true },
        { "BlueDungeon10", false },
        { "BlueDungeon10", true },
        { "OrangeDungeon10", false },
        { "OrangeDungeon10", true },
        { "RedDungeon10", false },
        { "RedDungeon10", true },
        { "WhiteDungeon10", false },
        { "WhiteDungeon10", true },
        { "PurpleDungeon10", false },
        { "PurpleDungeon10", true },
    };

    [Theory]
    [MemberData(nameof(TenthLevels))]
    public void A_hero_who_stands_still_is_caught_for_good(string level, bool upgraded)
    {
        using var game = new TestGame(new TestSetup
        {
            Scene = level,
            WaitsForScene = false,
            BeforeScene = upgraded ? BuyTheUpgrades : null,
        });
        game.Until(() => game.Scene == level && Player.Instance != null);
        var (player, hearts) = (game.Player, GooglePlayGamesManager.MaximumHealth);
        Assert.Equal(upgraded ? 4 : 3, hearts);

        var firstHit = game.Until(() => player.Health < hearts) * Time.TICK;
        var death = firstHit + game.Until(() => player.IsDead) * Time.TICK;

        Assert.InRange(firstHit, EARLIEST_HIT, LATEST_DEATH);
        Assert.InRange(death, firstHit, LATEST_DEATH);

        // Revived where it fell, it is inside the chaser: running on cannot take it out again.
        game.Until(() => ReviveWindow.Instance is { IsRunning: true });
        ReviveWindow.Instance!.ReviveButtonClicked();
        game.Until(() => !player.IsDead);
        game.Hold(Pad.Right).Until(() => player.IsDead || player.WinDungeon, patience: 30 * Time.TICKS_PER_SECOND);
        Assert.True(player.IsDead);
    }

    /// <summary>Once overtaken, a hero that runs back the way it came, on a wall or under a ball, stays caught.</summary>
    [Theory]
    [InlineData("GreenDungeon10")]
    [InlineData("WhiteDungeon10")]
    public void A_hero_that_flees_behind_the_chaser_falls_all_the_same(string scene)
    {
        var level = new Sketch("""
            #..................................................#
            #..................................................#
            #..................................................#
            #..........................................P.......#
            ####################################################
            """).Add("BigObstacle", [(30, 1), (60, 1)], "speed=3.7");
        using var game = TestGame.In(level, scene, BuyTheUpgrades);
        var player = game.Player;

        game.Until(() => player.Health < GooglePlayGamesManager.MaximumHealth);
        game.Hold(Pad.Left).Until(() => player.IsDead, patience: 12 * Time.TICKS_PER_SECOND);
    }

    static void BuyTheUpgrades()
    {
        GooglePlayGamesManager.ProductPurchased(ShopProductType.ExtraHeartSlot);
        GooglePlayGamesManager.ProductPurchased(ShopProductType.IncreaseInvincibilityDuration);
    }
}

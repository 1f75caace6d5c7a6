/*
 * Tests the shop from the player's side: InShop saves a record, plays a short level to its end and
 * opens the shop from there, and the tests then choose products by name. Results are read both
 * from the saved record in GooglePlayGamesManager and from what the shop displays, since the two
 * must agree. Upgrades are also followed into the next level and through a restart of the device,
 * to show that they were stored.
 */
using System.Globalization;

namespace Vellumhold.Tests;

public sealed class ShopTests : DeviceTests
{
    static readonly string[] Upgrades =
        ["FullManaAtStart", "HiddenPlacesHint", "ExtraManaSlot", "IncreaseInvincibilityDuration", "ExtraHeartSlot"];

    [Fact]
    public void Upgrades_are_sold_once_and_the_last_coin_buys_the_last()
    {
        // The five prices add up to exactly 2500, so the last purchase is made with the last coin
        // and leaves zero.
        using var game = InShop(new() { Coins = 2500 });
        foreach (var upgrade in Upgrades)
        {
            game.Click(upgrade).Click("Buy");
            // After a purchase the focus is back on the product, and Buy is gone, so it cannot be
            // sold twice.
            Assert.Equal((upgrade, false), (game.Focused, game.Shows("Buy")));
        }

        Assert.Equal(0, GooglePlayGamesManager.Coins);
        Assert.All([.. Shop.Instance!.healthHearts, .. Shop.Instance.manas], slot => Assert.True(slot.Enabled));
    }

    /// <summary>
    /// Without upgrades a level starts with 3 hearts, no mana, room for 3 mana, 1 second of safety
    /// after a hit and no sign. Each row differs from that in one value, which is how a side effect
    /// would be caught.
    /// </summary>
    [Theory]
    [InlineData("ExtraHeartSlot", 4, 0, 3, 1, false)]
    [InlineData("FullManaAtStart", 3, 3, 3, 1, false)]
    [InlineData("ExtraManaSlot", 3, 0, 4, 1, false)]
    [InlineData("IncreaseInvincibilityDuration", 3, 0, 3, 2, false)]
    [InlineData("HiddenPlacesHint", 3, 0, 3, 1, true)]
    public void An_upgrade_has_its_effect_and_no_other_in_the_next_level_and_after_a_restart(
        string upgrade, int hearts, int manaAtStart, int fullMana, int secondsSafe, bool showsSign)
    {
        const string NEXT_LEVEL = "GreenDungeon3";
        // Disposed before the restart, so that the second check depends on what was saved.
        using (var game = InShop(new() { Coins = 2500 }))
        {
            game.Click(upgrade).Click("Buy").Click("Back").Click("DungeonEndNext");
            AssertEffects(game.UntilScene(NEXT_LEVEL));
        }

        using var restarted = device.Start(NEXT_LEVEL);
        AssertEffects(restarted);

        void AssertEffects(TestGame game)
        {
            var player = game.Player;
            Assert.Equal((hearts, manaAtStart), (player.Health, player.Mana));
            Assert.Equal(showsSign, game.The<HiddenPlacesHintSign>().IsRunning);

            // Comes after the check of the starting mana, which it overwrites.
            player.FullMana();
            Assert.Equal(fullMana, player.Mana);

            // Strikes on every tick. The first blow takes a heart, those that follow are ignored
            // while the hero is safe, and the second heart goes when that ends, so the ticks
            // counted measure the safe time.
            var frames = game.Until(() =>
            {
                player.TakeDamage();
                return player.Health == hearts - 2;
            });
            Assert.Equal(secondsSafe, frames * Time.TICK, 0.2f);
        }
    }

    [Fact]
    public void Lives_are_sold_until_the_coins_run_short_and_blink()
    {
        using var game = InShop(new() { Coins = 119 });

        // Each purchase costs 40: 119 leaves 79, then 39, which is too little for the third. That
        // one plays the refusal sound and takes nothing.
        game.Choose("Buy").Choose("Buy").Choose("Buy");

        Assert.Equal((39, 13), (GooglePlayGamesManager.Coins, GooglePlayGamesManager.Lives));
        Assert.Equal((2, 1), (game.Audio.TimesPlayed("Buy"), game.Audio.TimesPlayed("BadInput")));
        Assert.Equal(ColorPalette.Red, Shop.Instance!.coinsCount.Color);
        // The red lasts for a moment only; after 1.2 seconds the counter must be white again.
        game.Wait(1.2f);
        Assert.Equal(ColorPalette.White, Shop.Instance.coinsCount.Color);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Portuguese)]
    [InlineData(SystemLanguage.Spanish)]
    public void Every_product_is_described_and_the_last_one_is_remembered(SystemLanguage language)
    {
        // The language has to be set before the game starts.
        device.Language = language;
        using var game = InShop(new());
        foreach (var product in game.All<ShopProduct>())
            game.Choose(product.Type.ToString()).Step(4);
        var texts = game.Choose("ExtraHeartSlot").Texts;

        // Leaves the shop and comes back without choosing a product, so the texts and focus
        // checked below come from the remembered one.
        game.Press(Pad.Cancel).Wait(0.3f).Choose("Shop").Step(4);

        Assert.Equal(texts, game.Texts);
        Assert.Equal("ExtraHeartSlot", game.Focused);
    }

    [Theory]
    [InlineData("Rate", 250)]
    [InlineData("Subscribe", 200)]
    public void A_link_pays_once(string link, int reward)
    {
        using var game = InShop(new());
        Assert.Contains(game.Texts, text => text.EndsWith($"\n+{reward} coins"));

        // The link is chosen twice on purpose. The record starts without coins and the level has
        // none, so a second payment would show 500 or 400 instead of the reward.
        game.Choose(link).Choose(link);

        Assert.Contains($"{reward}", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.EndsWith($"+{reward} coins"));
    }

    /// <summary>A level's end adds its coins past the cap, and the shop spends the saved count, so it shows it.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Portuguese)]
    [InlineData(SystemLanguage.Spanish)]
    public void The_shop_shows_the_saved_coins_in_full_past_the_cap(SystemLanguage language)
    {
        device.Language = language;
        // The two coins lie on the way to the exit, so finishing the level pushes the full purse
        // past the cap.
        using var game = InShop(new() { Coins = MainConstants.MAXIMUM_COINS }, """
            #.P.cc.E..#
            ###########
            """);
        var coins = GooglePlayGamesManager.Coins;
        // Makes sure that the cap was really passed; otherwise the checks below would prove
        // nothing.
        Assert.InRange(coins, MainConstants.MAXIMUM_COINS + 1, int.MaxValue);
        Assert.Equal(coins.ToString(CultureInfo.InvariantCulture), Shop.Instance!.coinsCount.Text);

        game.Choose("FiveLives").Choose("Buy").Step(4);

        Assert.Equal(coins - 40, GooglePlayGamesManager.Coins);
        Assert.Equal($"{coins - 40}", Shop.Instance.coinsCount.Text);
    }

    /// <summary>The counter has room for more than the most that a record can hold.</summary>
    [Fact]
    public void Seven_digits_fit_the_shops_counter()
    {
        using var game = InShop(new());

        Shop.Instance!.coinsCount.Text = "8888888";
        game.Step(8);

        Assert.False(Shop.Instance.coinsCount.Overflows, $"It takes {Shop.Instance.coinsCount.TextSize}.");
    }

    /// <summary>
    /// The record must be saved before the start, which loads it. The hero only walks, so a map
    /// given here needs a clear, level way from P to E.
    /// </summary>
    TestGame InShop(SavedGameData record, string level = """
        #.P.E..#
        ########
        """)
    {
        device.Save(record);
        return device.Start(level: level).WalkToTheEnd().Choose("Shop").Step(4);
    }
}

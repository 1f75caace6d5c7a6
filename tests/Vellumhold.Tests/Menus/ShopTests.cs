/*
 * Drives the shop through simulated input and checks what it sells, shows and remembers. InShop
 * saves a record, starts a game on it and walks the hero to the dungeon's end, whose menu leads to
 * the shop. The tests then press buttons by name and read the outcome from the store, the audio
 * and the texts on screen.
 */
namespace Vellumhold.Tests;

public sealed class ShopTests : IDisposable
{
    readonly TestDevice device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void Upgrades_are_sold_once_and_hold_after_a_restart()
    {
        string[] upgrades =
            ["FullManaAtStart", "HiddenPlacesHint", "ExtraManaSlot", "IncreaseInvincibilityDuration", "ExtraHeartSlot"];
        using (var game = InShop(new() { Coins = 2500 }))
        {
            foreach (var upgrade in upgrades)
            {
                game.Click(upgrade).Click("Buy");
                Assert.Equal((upgrade, false), (game.Focused, game.Shows("Buy")));
            }
        }

        using var next = device.Start();
        Assert.All(upgrades, upgrade => Assert.True(GooglePlayGamesManager.Owns(Enum.Parse<ShopProductType>(upgrade))));
        // The five prices add up to exactly 2500, so charging twice for one upgrade would leave
        // too little for a later one.
        Assert.Equal((0, 4, 4), (GooglePlayGamesManager.Coins, next.Player.Health, next.Player.Mana));
    }

    [Fact]
    public void Lives_are_sold_until_the_coins_run_short_and_blink()
    {
        using var game = InShop(new() { Coins = 119 });

        // A life costs 40: 119 coins pay for two and leave 39, so the third press is refused with
        // the BadInput sound.
        game.Choose("Buy").Choose("Buy").Choose("Buy");

        Assert.Equal((39, 13), (GooglePlayGamesManager.Coins, GooglePlayGamesManager.Lives));
        Assert.Equal((2, 1), (game.Audio.TimesPlayed("Buy"), game.Audio.TimesPlayed("BadInput")));
        Assert.Equal(ColorPalette.Red, Shop.Instance!.coinsCount.Color);
        game.Wait(1.2f);
        Assert.Equal(ColorPalette.White, Shop.Instance.coinsCount.Color);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Portuguese)]
    [InlineData(SystemLanguage.Spanish)]
    public void Every_product_is_described_and_the_last_one_is_remembered(SystemLanguage language)
    {
        device.Language = language;
        using var game = InShop(new());
        foreach (var product in game.All<ShopProduct>())
            game.Choose(product.Type.ToString()).Step(4);
        var texts = game.Choose("ExtraHeartSlot").Texts;

        // Coming back must restore the product and its description without choosing it again.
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

        game.Choose(link).Choose(link);

        // The balance starts at zero, so a second payment would show 500 for Rate instead of 250.
        Assert.Contains($"{reward}", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.EndsWith($"+{reward} coins"));
    }

    TestGame InShop(SavedGameData record)
    {
        // The record must be on disk before the start, which loads it. The caller disposes the
        // returned game.
        device.Save(record);
        var game = device.Start(level: """
            #.P.E..#
            ########
            """);
        game.Hold(Pad.Right).Until(() => DungeonEnd.ButtonsAreOnShowPosition);
        return game.Release(Pad.Right).Choose("Shop").Step(4);
    }
}

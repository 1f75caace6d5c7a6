/*
 * Checks how the game chooses, stores and shows its language. The tests start a game on the device
 * inherited from DeviceTests, which keeps its preferences and events from one start to the next,
 * and then go through the static LocalizationManager or through components that follow it. They
 * cover the first start, the completeness of the texts, labels, damaged language files and
 * localized pictures.
 */
using System.Text.RegularExpressions;

namespace Vellumhold.Tests;

public sealed class LocalizationTests : DeviceTests
{
    [Theory]
    [InlineData(SystemLanguage.Spanish, 34, "Jugar")]
    [InlineData(SystemLanguage.Portuguese, 28, "Jogar")]
    [InlineData(SystemLanguage.German, 10, "Play")]
    public void The_system_chooses_the_language_at_the_first_start_only(SystemLanguage system, int stored, string play)
    {
        // The first start stores a language; French is set afterwards to show that the second
        // start goes by the stored one. German falls back to the English text, with 10 stored.
        device.Language = system;
        device.Start().Dispose();
        device.Language = SystemLanguage.French;

        using var game = device.Start();

        Assert.Equal(play, LocalizationManager.GetLocalizedString(LocalizationKey.MenuPlay));
        Assert.Equal(stored, game.Services.Preferences.GetInt("GameLanguage"));
        // Two starts leave a single event, and it names the system's language even where the game
        // fell back to another.
        Assert.Equal([$"system_language_in_first_open value={system}"], device.Events);
    }

    [Fact]
    public void Every_language_has_every_text_with_its_placeholders_and_glyphs()
    {
        using var game = device.Start();
        // A real label is needed because only it can tell whether a glyph is missing.
        var label = new SceneObject("Text", new Canvas(SortingLayers.SCREENS), new Label()).Spawn().Get<Label>();
        foreach (var language in new[] { SystemLanguage.English, SystemLanguage.Portuguese, SystemLanguage.Spanish })
        {
            LocalizationManager.SetLanguage(language);
            Assert.All(Enum.GetValues<LocalizationKey>(), key =>
            {
                label.Text = LocalizationManager.GetLocalizedString(key)!;
                Assert.False(label.LacksGlyph || label.Text.Contains('\\'), label.Text);
                var placeholders = Regex.Count(label.Text, @"\[player-(best-time|last-time|grade)\]");
                // The text with the player's times needs exactly three placeholders, and the
                // others must have none.
                Assert.Equal(key == LocalizationKey.SpeedrunMenuPlayerTimes ? 3 : 0, placeholders);
            });
        }
    }

    [Fact]
    public void Labels_follow_the_language_and_show_an_unknown_key_as_it_is()
    {
        using var game = device.Start();
        // The second key differs only in case. The third is a number, which Enum.TryParse would
        // accept as a value, so it must be shown as text too.
        var texts = Array.ConvertAll(["MenuPlay", "menuplay", "72"], key =>
            new SceneObject("Text", new Label(), new LocalizedText { key = key }).Spawn().Get<LocalizedText>());
        Assert.Equal("Play", texts[0].Text);

        game.Step();
        LocalizationManager.SetLanguage(SystemLanguage.Spanish);
        // An empty key is refused with an error, and the label keeps its key and still turns
        // Spanish.
        texts[0].SetKey("");

        Assert.Equal(["Jugar", "menuplay", "72"], texts.Select(text => text.Text));
        Assert.Equal(["The newKey can not be null or empty."], game.TakeErrors());
    }

    [Fact]
    public void A_language_file_may_mix_line_breaks_but_must_match_the_keys()
    {
        using var game = device.Start();
        var manager = LocalizationManager.Instance!;
        // Each break becomes a run of mixed breaks. Spanish must still load without an error, so
        // the empty lines in between cannot count as texts.
        manager.spanishTextAsset = manager.spanishTextAsset.Replace("\n", "\n\r\r\n\n");
        manager.portugueseTextAsset += "one too many";

        LocalizationManager.SetLanguage(SystemLanguage.Spanish);
        // The failed switch must leave Spanish both in use and in the preferences, as the last two
        // assertions check.
        LocalizationManager.SetLanguage(SystemLanguage.Portuguese);

        var error = Assert.Single(game.TakeErrors()).Split('\n');
        Assert.Equal("The number of keys is different from the number of values", error[0]);
        // The lookahead (?!\1) rejects a second count that begins with the first, so equal counts
        // do not match, while 73 against 72 would.
        Assert.Matches(
            @"^Localization/Portuguese\.txt has (\d+) lines, and Localization/Keys\.txt has (?!\1)\d+\.$",
            Assert.Single(error[1..]));
        Assert.Equal("Jugar", LocalizationManager.GetLocalizedString(LocalizationKey.MenuPlay));
        Assert.Equal(34, game.Services.Preferences.GetInt("GameLanguage"));
    }

    [Theory]
    [InlineData(SystemLanguage.Portuguese, "ui/check")]
    [InlineData(SystemLanguage.Spanish, "ui/close")]
    public void Only_Portuguese_has_pictures_of_its_own(SystemLanguage language, string expected)
    {
        device.Language = language;
        using var game = device.Start();
        var (portuguese, english) = (Sprites.One("ui/check"), Sprites.One("ui/close"));
        var chooser = new LocalizedImage { portugueseSprite = portuguese, englishSprite = english };
        new SceneObject("Picture", new Image(), chooser).Spawn();

        game.Step();

        // Assert.Same compares references, so it relies on Sprites.One returning the same object
        // each time for one name.
        Assert.Same(Sprites.One(expected), chooser.Get<Image>().Sprite);
    }
}

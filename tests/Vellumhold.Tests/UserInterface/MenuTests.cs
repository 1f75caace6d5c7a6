/*
 * Walks through the menu scenes as a player would and checks where each button leads, what is
 * locked and what a later start still knows. The device comes from the base class and outlives the
 * games started on it: a test saves progress or sets the language first, starts a game, chooses
 * controls and waits for the next scene. Tests about lasting settings end one game and start
 * another on the same device. Leaving enters a scene from a level, for tests whose route may lead
 * back into one.
 */
namespace Vellumhold.Tests;

public sealed class MenuTests : DeviceTests
{
    [Theory]
    [InlineData(SystemLanguage.English, true)]
    [InlineData(SystemLanguage.Portuguese, false)]
    [InlineData(SystemLanguage.Spanish, false)]
    public void Every_screen_is_reached_and_left(SystemLanguage language, bool byMouse)
    {
        (string Control, string Scene)[] tour =
        [
            ("MenuOptions", "Options"), ("MenuLanguage", "LanguageSelection"), ("Back", "Options"),
            ("MenuCredits", "Credits"), ("Back", "Options"), ("Back", "Menu"),
            ("MenuPlay", "GameModeSelection"), ("GameModeSelectionStory", "DungeonSelection"),
            ("Blue", "SubDungeonSelection"), ("Back", "DungeonSelection"), ("Back", "GameModeSelection"),
            ("GameModeSelectionSpeedrun", "DungeonSelection"),
            .. Enum.GetNames<Dungeon>()
                .SelectMany(hall => new[] { (hall, "SpeedrunMenu2"), ("Back", "DungeonSelection") }),
            ("Back", "GameModeSelection"), ("Back", "Menu"),
        ];
        device.Language = language;
        // The speedrun button opens the halls here because all feathers are saved. Without them it
        // raises a message, as in the back key test below.
        device.Save(new() { LastDungeonUnlocked = Dungeon.Blue, PhoenixFeathers = [.. Enum.GetValues<Dungeon>()] });
        using var game = device.Start("Menu");

        foreach (var (control, scene) in tour)
            (byMouse ? game.Click(control) : game.Choose(control)).UntilMenu(scene);
    }

    [Fact]
    public void A_player_who_has_passed_the_first_level_starts_at_the_menu()
    {
        device.Save(new() { LastSubDungeonUnlocked = 2 });
        // Boot names no scene, so the game itself has to pick the menu from the saved progress.
        using var game = device.Boot();

        game.UntilMenu("Menu");

        Assert.Equal("MenuPlay", game.Focused);
        Assert.Contains("Version 1.0.0", game.Texts);
    }

    [Fact]
    public void The_back_key_goes_one_step_at_a_time_and_stops_at_the_title()
    {
        using var game = device.Start("GameModeSelection");
        // With no feathers saved, the speedrun button raises a message with a Confirm button
        // instead of leaving the scene.
        game.Click("GameModeSelectionSpeedrun").Until(() => game.Shows("Confirm"));

        // The first Cancel closes the message and nothing more. The next one goes back to the
        // menu, and one pressed there does nothing, so the title can't be left by the back key.
        Assert.Equal("GameModeSelection", game.Step().Press(Pad.Cancel).Wait(0.5f).Scene);
        Assert.Equal("GameModeSelectionStory", game.Focused);
        game.Press(Pad.Cancel).UntilMenu("Menu").Press(Pad.Cancel).Wait(0.5f);
        Assert.True(game.Shows("MenuPlay"));
    }

    [Fact]
    public void A_press_during_the_fade_in_is_ignored_and_the_menu_stays()
    {
        using var game = device.Start();
        ScreenExit.Leave(UIScreens.GameplayButtons, "Menu", fadeOut: true);

        // This click falls while the scene is still loading, as the assertion after it confirms.
        // The same click works once the menu has settled.
        game.Click("MenuPlay");

        Assert.True(SceneLoadingManager.IsLoadingScene);
        game.UntilMenu("Menu").Click("MenuPlay").UntilMenu("GameModeSelection");
    }

    [Fact]
    public void Sound_and_language_are_kept_for_the_next_start()
    {
        using (var game = device.Start("Options"))
            game.Choose("Sound").Choose("MenuLanguage").Choose("Español").UntilMenu("Options");

        using var next = device.Start("Options").Step(4);
        Assert.Contains("Sonido: no", next.Texts);
        // The language screen opens with the focus on the language in use, so "Español" shows that
        // the choice was read back and not just the translated texts.
        Assert.Equal("Español", next.Click("MenuLanguage").UntilMenu("LanguageSelection").Focused);
    }

    [Fact]
    public void Closing_the_window_on_the_options_leaves_them_and_keeps_the_sound_as_set()
    {
        // The game ends with the options still open. No Back is pressed, so the setting must not
        // depend on leaving the screen that way.
        using (var game = device.Start("Options"))
            game.Choose("Sound").Step(2);

        using var next = device.Start("Options").Step(4);
        Assert.False(SoundManager.soundIsOn);
    }

    [Fact]
    public void Signing_in_offers_the_achievements_and_signing_out_takes_them_away()
    {
        using (var game = device.Start("Menu").Step(4))
        {
            Assert.False(game.Shows("Achievements"));
            // Until is needed because signing in takes some frames before the button appears.
            game.Choose("SignIn").Until(() => game.Shows("Achievements"));
        }

        using (var game = device.Start("Menu"))
        {
            // The device has remembered the account, so the same button now asks whether to sign
            // out. Cancel keeps the account, which is why Achievements can still be chosen on the
            // next line.
            game.Choose("SignIn").Choose("Cancel");
            game.Choose("Achievements").Until(() => game.Services.Views.OpenView != null);
            game.Choose("Back").Choose("SignIn").Choose("Confirm").Until(() => game.Shows("MenuPlay"));

            Assert.False(GooglePlayGamesManager.IsAuthenticated() || game.Shows("Achievements"));
            Assert.False(GameManager.GameIsPaused);
        }

        // Signing out must last too: a third start may not sign the player in again.
        using var signedOut = device.Start("Menu").Step(4);
        Assert.False(signedOut.Shows("Achievements"));
    }

    [Theory]
    [InlineData(false, "Confirm", Dungeon.Green)]
    [InlineData(true, "Confirm", Dungeon.Green)]
    [InlineData(true, "Cancel", Dungeon.Blue)]
    public void A_confirmed_erasure_locks_the_halls_for_good(bool signedIn, string answer, Dungeon last)
    {
        device.Save(new() { LastDungeonUnlocked = Dungeon.Blue });
        using (var game = device.Start("Menu"))
        {
            if (signedIn)
            {
                game.Choose("SignIn").Until(() => game.Shows("Achievements"));
                // Progress is also saved while signed in, so the erasure has to reach that copy as
                // well, or the restart at the end would bring the halls back.
                GooglePlayGamesManager.SaveGameProgress();
            }

            game.Choose("MenuOptions").Choose("MenuReset").Choose(answer).Until(() => game.Shows("MenuReset"));
            game.Choose("Back").Choose("MenuPlay").Choose("GameModeSelectionStory").UntilMenu("DungeonSelection");

            // A locked hall is labelled "?". Subtracting the two enum values gives the number of
            // halls after the last open one, up to Purple.
            Assert.Equal(Dungeon.Purple - last, game.Texts.Count(text => text == "?"));
        }

        using var restarted = device.Start();
        Assert.Equal(last, GooglePlayGamesManager.LastDungeonUnlocked);
        // The event must be sent for a confirmed erasure and must be missing after a cancelled
        // one.
        Assert.Equal(answer == "Confirm", device.Events.Contains("reset_game"));
    }

    /// <summary>
    /// Yellow is the last hall unlocked. Green is therefore open up to its boss, Yellow at its
    /// first level only, and Blue not at all. A null level means that the hall itself refuses, and
    /// a null scene that the player stays where they are.
    /// </summary>
    [Theory]
    [InlineData("Green", "Level1", "GreenDungeonBeginningCutscene")]
    [InlineData("Green", "BossFight", "GreenDungeonBossFightPreCutscene")]
    [InlineData("Yellow", "Level1", "YellowDungeonBeginningCutscene")]
    [InlineData("Green", "Level2", TestGame.PLAIN_LEVEL)]
    [InlineData("Yellow", "Level2", null)]
    [InlineData("Yellow", "BossFight", null)]
    [InlineData("Blue", null, null)]
    public void What_is_unlocked_opens_and_the_rest_only_buzzes(string hall, string? level, string? scene)
    {
        device.Save(new() { LastDungeonUnlocked = Dungeon.Yellow });
        using var game = Leaving(TestGame.PLAIN_LEVEL, "DungeonSelection").Choose(hall);
        if (level != null)
            game.Choose(level);

        Assert.Equal(scene == null ? 1 : 0, game.Audio.TimesPlayed("BadInput"));
        // A refused button must still be there after a second and a half, long enough for a
        // wrongly started change of scene to show.
        if (scene == null)
            Assert.True(game.Wait(1.5f).Shows(level ?? hall));
        else
            Assert.False(game.UntilScene(scene).Shows(level!));
    }

    [Fact]
    public void The_level_screen_shows_the_chests_and_the_feather_that_were_found()
    {
        device.Save(new()
        {
            LastSubDungeonUnlocked = 3,
            Chests = ["GreenDungeon2Chest1", "YellowDungeon1Chest0"],
            PhoenixFeathers = [Dungeon.Green],
        });
        using var game = device.Start("SubDungeonSelection").Step(4);

        var opened = game.All<SubDungeonSelectionButton>().SelectMany(level => level.chests
            .Where(chest => chest.Sprite == level.openedChestSprite)
            .Select(chest => (level.SceneObject.Name, chest.SceneObject.SiblingIndex)));
        Assert.Equal([("Level2", 1)], opened);
        // Only the unlocked levels show their number, followed by the name of the hall.
        Assert.Equal(["1", "2", "3", "The Wild Garden"], game.Texts);
        var feather = game.The<SubDungeonSelectionPhoenixFeather>();
        Assert.Equal(feather.phoenixFeatherSprite, feather.spriteRenderer.Sprite);
    }

    [Theory]
    [InlineData("Share", "ShareButton", "MoreGames", SystemLanguage.Spanish)]
    [InlineData("MoreGames", "MoreGamesButton", "Menu", SystemLanguage.Portuguese)]
    [InlineData("SpeedrunFinal", "Menu", "Menu", SystemLanguage.Spanish)]
    [InlineData("ThankYouForTesting", "ThankYouForTestingButtonText", "Menu", SystemLanguage.Spanish)]
    [InlineData("Review", "RateNotNow", "GreenDungeon6", SystemLanguage.Spanish)]
    [InlineData("Review", "RateRate", "GreenDungeon6", SystemLanguage.Portuguese)]
    public void A_notice_leads_on(string scene, string answer, string next, SystemLanguage language)
    {
        device.Language = language;
        // Starting from GreenDungeon6 puts the empty room in its place, so the review cases that
        // end there load that room.
        using var game = Leaving("GreenDungeon6", scene);

        game.Choose(answer).UntilScene(next);

        // Of these answers, only "RateRate" may open the platform's review.
        Assert.Equal(answer == "RateRate", InAppReviewManager.ReviewFlowWasShown);
    }

    /// <summary>Goes to a scene from a level, for which an empty room stands in from then on.</summary>
    TestGame Leaving(string level, string scene)
    {
        var game = device.Start(level, Rooms.Empty);
        ScreenExit.Leave(UIScreens.GameplayButtons, scene);
        return game.UntilScene(scene);
    }
}

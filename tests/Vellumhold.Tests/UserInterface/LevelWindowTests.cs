/*
 * Plays short levels and checks the windows that open over them: the revive window, the feather
 * message, the level-end screen, the hints and the messages. Most tests build the level from the
 * HALL sketch, walk the hero to a spot and run the game until a window shows, then answer it and
 * look at the scene, the saved progress or the pause. Where progress has to be there beforehand or
 * outlast a game, a TestDevice holds it, and a game started on that device reads it.
 */
namespace Vellumhold.Tests;

public sealed class LevelWindowTests
{
    /// <summary>
    /// One character is one cell. P is where the hero starts, in column 2 and therefore at X 2.5,
    /// the c cells hold coins and E is the end sign. Objects placed with Add at height 1 stand in
    /// the row just above the floor.
    /// </summary>
    const string HALL = """
        #.................#
        #.................#
        #.P.cc......E.....#
        ###################
        """;

    /// <summary>Hurts the hero until the revive window is up.</summary>
    internal static TestGame Fall(TestGame game)
    {
        // The hit is repeated before each check, so the helper doesn't depend on how much health
        // the hero has left.
        game.Until(() =>
        {
            game.Player.TakeDamage();
            return game.Shows(nameof(ReviveWindow));
        });
        return game;
    }

    [Fact]
    public void A_player_who_hammers_jump_sees_the_revive_window_and_comes_back_on_the_spot()
    {
        using var game = TestGame.In(HALL);
        var spot = game.WalkTo(8).Wait(0.2f).Player.Position;

        Fall(game);
        Assert.True(GameManager.GameIsPaused);
        // Jump is pressed on every turn, and at least 15 turns must pass before one is answered. A
        // player still hammering the key from the fight therefore gets to see the window.
        Assert.InRange(game.Until(() => !game.Press(Pad.Jump).Player.IsDead), 15, 30);

        game.Wait(1);
        Assert.Equal(spot.X, game.Player.Position.X, 0.01f);
        Assert.Equal(3, game.Player.Health);
        Assert.True(game.Shows(nameof(GameplayButtons)));
        // Reaching column 6 takes a hero who answers the controls again after the revival.
        game.WalkTo(6);
    }

    [Fact]
    public void The_back_key_on_the_revive_window_starts_the_level_again()
    {
        using var game = TestGame.In(HALL);

        Fall(game.WalkTo(8)).Press(Pad.Cancel).UntilScene(TestGame.PLAIN_LEVEL);

        // The walk to column 8 passes the coins in columns 4 and 5, so the start position and a
        // count of "0" together show a fresh level rather than a revival.
        Assert.Equal(2.5f, game.Player.Position.X, 0.01f);
        Assert.Equal("0", GameplayButtons.Instance!.coinsCountText.Text);
        Assert.False(GameManager.GameIsPaused);
    }

    [Theory]
    [InlineData(0, LocalizationKey.PhoenixFeatherMessage)]
    [InlineData(6, LocalizationKey.PhoenixFeatherMessageLast)]
    public void The_feather_message_counts_and_stays_for_a_second_whatever_is_held(int saved, LocalizationKey key)
    {
        using var device = new TestDevice();
        // TakeLast leaves out the first hall, Green, whose feather is the one found here. With 6
        // saved the count therefore reaches "7 / 7" and the message for the last feather is due.
        device.Save(new() { PhoenixFeathers = [.. Enum.GetValues<Dungeon>().TakeLast(saved)] });
        using var game = device.Start(level: new Sketch(HALL).Add("PhoenixFeather", 3, 1)).Wait(0.3f);

        // The touch is never lifted. It must neither close the message early nor hold it open, so
        // the pause still ends after about 60 steps, one second.
        game.WalkTo(3.4f).Touch(new Vector2(128, 72)).Until(() => game.Shows(nameof(PhoenixFeatherHand)));
        Assert.Contains($"{saved + 1} / 7\n\n{LocalizationManager.GetLocalizedString(key)}", game.Texts);

        Assert.InRange(game.Until(() => !GameManager.GameIsPaused), 59, 61);
        Assert.True(game.Shows(nameof(GameplayButtons)));
    }

    [Theory]
    [InlineData(0, "1 / 7")]
    [InlineData(6, "7 / 7")]
    public void A_feather_taken_on_the_way_into_the_end_sign_counts_once(int saved, string count)
    {
        using var device = new TestDevice();
        device.Save(new() { PhoenixFeathers = [.. Enum.GetValues<Dungeon>().TakeLast(saved)] });
        // The sketch's own sign is removed and another put half a cell behind the feather, so the
        // hero touches both within moments while the feather message is still starting.
        var level = new Sketch(HALL.Replace('E', '.')).Add("PhoenixFeather", 4, 1).Add("EndSign", 4.5f, 1);
        using var game = device.Start(level: level).Wait(0.3f);

        game.Hold(Pad.Right).Until(() => PhoenixFeatherMessage.Instance is { IsRunning: true });

        Assert.Contains(Dungeon.Green, GooglePlayGamesManager.PhoenixFeathers);
        // A feather counted twice would read "2 / 7" in the first case.
        Assert.StartsWith($"{count}\n", PhoenixFeatherMessage.Instance!.message.Text);
        game.Release(Pad.Right);
    }

    [Fact]
    public void The_level_is_recorded_at_once_and_the_buttons_answer_only_after_the_new_chests_have_opened()
    {
        var level = new Sketch(HALL).Add("Chest", 8, 1, "name=Chest0");
        using var game = TestGame.In(level);
        // The jump in front of the chest and the wait let it be opened and its contents collected
        // before the hero goes on to the sign.
        game.WalkTo(8.5f).Press(Pad.Jump).Wait(3).Hold(Pad.Right).Until(() => game.Shows(nameof(DungeonEnd)));
        var (screen, coins) = (game.Release(Pad.Right).The<DungeonEnd>(), Coin.CoinsCollectedInCurrentDungeon);

        // The doubled sum and the next level are already saved while the chest on the screen is
        // still closed, so quitting during the animation loses nothing.
        Assert.Equal((2 * coins, 3), (GooglePlayGamesManager.Coins, GooglePlayGamesManager.LastSubDungeonUnlocked));
        Assert.Contains($"{coins} + {coins}", game.Texts);
        Assert.Equal(screen.closedChestSprite, screen.chests[0].Sprite);

        // Both of these inputs come too early and must be dropped. The buttons appear 8 to 14
        // steps later, and by then the chest has opened with a single sound.
        game.Wait(3.5f).Press(Pad.Jump).Click("DungeonEndNext");
        Assert.InRange(game.Until(() => game.Shows("Shop")), 8, 14);
        Assert.Equal(screen.openedChestSprite, screen.chests[0].Sprite);
        Assert.Equal(1, game.Audio.TimesPlayed("OpeningChestInDungeonEnd"));
        Assert.False(screen.topMessage.IsVisible);

        game.Press(Pad.Left).Press(Pad.Left).Press(Pad.Jump).UntilScene(TestGame.PLAIN_LEVEL);
        Assert.False(game.Player.WinDungeon);
        // Playing the level again from here must not pay the reward a second time.
        Assert.Equal(2 * coins, GooglePlayGamesManager.Coins);
    }

    /// <summary>
    /// The cases cover a ninth level, which leads to a cutscene before the tenth, the fifth level,
    /// which leads to the review, and the way back to the menu.
    /// </summary>
    [Theory]
    [InlineData("WhiteDungeon9", "DungeonEndNext", "WhiteDungeon10PreCutscene")]
    [InlineData("GreenDungeon5", "DungeonEndNext", "Review")]
    [InlineData("GreenDungeon1", "DungeonEndMenu", "Menu")]
    public void The_level_end_buttons_lead_on(string level, string button, string destination)
    {
        using var game = TestGame.In(HALL, level).WalkToTheEnd();

        game.Click(button).UntilScene(destination);

        Assert.False(game.Shows(nameof(DungeonEnd)));
    }

    [Theory]
    [InlineData("RateNotNow", "Review")]
    [InlineData("RateRate", "GreenDungeon6")]
    public void The_fifth_level_leads_through_the_review_until_the_game_has_been_rated(string answer, string nextTime)
    {
        using var device = new TestDevice();
        // The first game has to end before the device starts another. What the second one knows
        // about the rating can then only come from what the device kept.
        using (var game = device.Start("GreenDungeon5", HALL))
        {
            game.WalkToTheEnd().Choose("DungeonEndNext");
            game.UntilScene("Review").Choose(answer).UntilScene("GreenDungeon6");

            // Assert.Single also shows that no track from the review or the level before is still
            // playing.
            Assert.Contains("GameplayMusic", Assert.Single(game.Wait(0.5f).Audio.Music.Playing));
            Assert.True(game.Player.CanMove && game.Shows(nameof(GameplayButtons)));
        }

        using var replay = device.Start("GreenDungeon5", HALL);
        // "Not now" brings the review up again after the next fifth level, while a rating leads
        // straight to the sixth.
        replay.WalkToTheEnd().Choose("DungeonEndNext").UntilScene(nextTime);
    }

    [Fact]
    public void A_speedrun_goes_from_a_ninth_level_to_the_chase_without_the_level_end_screen()
    {
        using var game = TestGame.At("GreenDungeon9", () => GameManager.GameMode = GameMode.Speedrun);

        // Setting the hero on the sign saves playing through the real level, which is used here in
        // place of a sketch.
        game.Player.Position = game.The<EndSign>().Position;
        game.Until(() => game.Player.WinDungeon);

        Assert.False(game.Wait(0.5f).Shows(nameof(DungeonEnd)));
        game.Until(() => game.Scene == "GreenDungeon10");
    }

    [Fact]
    public void A_press_during_a_load_leaves_the_level_end_screen_standing()
    {
        using var game = TestGame.In(HALL).WalkToTheEnd();
        // The long delay keeps the load pending while both buttons are clicked, so a button that
        // ignored it would take the screen away.
        SceneLoadingManager.ReloadCurrentScene(delay: 10);

        game.Click("DungeonEndNext").Click("DungeonEndMenu").Step();

        Assert.True(game.Shows(nameof(DungeonEnd)));
    }

    [Fact]
    public void The_first_level_points_at_the_shop_until_it_has_been_visited()
    {
        using var game = TestGame.In(HALL, Tutorial.FIRST_LEVEL).WalkToTheEnd();
        Assert.True(game.Shows(nameof(ShopTutorialHand)) && DungeonEnd.TopMessage!.IsVisible);

        // Up moves the focus to the shop button and Jump enters it. Cancel then comes back to the
        // level-end screen, where the hand and the message must stay away and the focus is on the
        // button that leads on.
        game.Press(Pad.Up).Press(Pad.Jump).Until(() => !game.Shows(nameof(DungeonEnd)));
        game.Press(Pad.Cancel).Wait(4);

        Assert.False(game.Shows(nameof(ShopTutorialHand)) || DungeonEnd.TopMessage!.IsVisible);
        Assert.Equal("DungeonEndNext", game.Focused);
    }

    [Fact]
    public void A_hint_blinks_with_its_shade_cut_to_the_line_it_shows()
    {
        using var game = TestGame.In(HALL, Tutorial.FIRST_LEVEL);
        var hint = GameplayButtons.Instance!.topMessage;
        var (line, shade) = (hint.message.Get<Label>(), hint.backing);
        string[] keys = [nameof(LocalizationKey.JumpTutorialMessageGamepad), nameof(LocalizationKey.WalkTutorialMessageOnScreen)];
        foreach (var key in keys)
        {
            GameplayButtons.ShowTopMessage(key);
            for (var frame = 0; frame < Time.TICKS_PER_SECOND; frame++)
            {
                game.Step();
                // The hint blinks by emptying its text, and in those frames the shade must be off
                // as well, or an empty bar would stay on screen.
                Assert.Equal(line.Text.Length > 0, shade.SceneObject.IsActiveInHierarchy);
                if (line.Text.Length > 0)
                    Assert.Equal(line.TextSize.X, shade.Size.X - 8, 0.5f);
            }
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Portuguese)]
    [InlineData(SystemLanguage.Spanish)]
    public void Every_hint_message_and_window_fits(SystemLanguage language)
    {
        using var game = TestGame.In(HALL, Tutorial.FIRST_LEVEL, () => LocalizationManager.SetLanguage(language));
        // A label whose text overflows is reported as an error by the running game, so having each
        // hint on show for a quarter of a second is the check.
        foreach (var key in Enum.GetNames<LocalizationKey>().Where(name => name.Contains("TutorialMessage")))
        {
            GameplayButtons.ShowTopMessage(key);
            game.Wait(0.25f);
        }

        Template?[] screens =
        [
            UIScreens.BackToMenuMessage, UIScreens.EndOfDemoMessage, UIScreens.ResetGameMessage,
            UIScreens.SpeedrunModeLockedMessage, UIScreens.GooglePlayGamesSignOutMessage, UIScreens.ProgressNotSavedMessage,
            UIScreens.ReviveWindow, UIScreens.PhoenixFeatherMessage,
        ];
        foreach (var screen in screens)
        {
            // Show and Hide are requests that the manager carries out in later frames, in order.
            // Eight steps bring the screen up, and the Hide is done before the next Show.
            UIManager.Show(screen);
            Assert.True(game.Step(8).Shows(screen!.Name));
            UIManager.Hide(screen);
        }

        // The folder is shown whole, in lines broken after its separators.
        var folder = "/home/a-player-with-a-rather-long-name/.local/share/Vellumhold/saves-of-the-family-computer/"
            + "kept-on-the-second-disk-of-the-house";
        ProgressNotReadMessage.Show(Path.Combine(folder, "OFFLINE_SAVED_DATA_2.unread-100"));
        Assert.True(game.Step(8).Shows(nameof(ProgressNotReadMessage)));
        var shown = game.Texts.Single(text => text.Contains(".unread-100"));
        Assert.Contains(PathLines.Break(folder), shown);
        UIManager.Hide(UIScreens.ProgressNotReadMessage);

        // The level-end screen comes last, so that its texts are laid out in this language too.
        game.WalkToTheEnd().Step(4);
    }
}

/*
 * Plays sketched halls and real levels through touches, clicks, keys and gamepad input, and checks
 * what the screen shows over the game: counters, controls, pause, banner and tutorial hints. A
 * test starts a game, drives it step by step and then reads the widgets through Hud or the static
 * state of GameManager and InputManager. What the level must know from its start, such as the
 * coins or the game mode, is set in beforeScene, because the scene is built right after it.
 */
namespace Vellumhold.Tests;

public sealed class GameplayScreenTests
{
    /// <summary>
    /// From the hero at x = 2, a walk to the right passes the coin, the mana and the key at x = 4,
    /// 5 and 6, so WalkTo(7) collects them all.
    /// </summary>
    const string HALL = """
        #..................#
        #..................#
        #.P.cMK............#
        ####################
        """;

    /// <summary>
    /// Every use reads the current instance, so Hud stays right after a change of scene, but it may
    /// be used only while a level is running.
    /// </summary>
    static GameplayButtons Hud => GameplayButtons.Instance!;

    [Fact]
    public void The_counters_follow_the_player()
    {
        var level = new Sketch(HALL).Add("Chest", 9, 1, "name=Chest1");
        using var game = TestGame.In(level, beforeScene: () => GooglePlayGamesManager.AddCoins(99998));
        Assert.Equal(("FFF-", "eee-", "99998"), (Hearts(), Manas(), Hud.coinsCountText.Text));
        Assert.False(Hud.keyIndicator.Enabled || game.Shows("BossBar") || game.Shows("Clock"));

        // The mana on the way fills all three slots, and the shot then spends one, which leaves
        // "FFe-". The hit takes one of the three hearts.
        game.WalkTo(7).Player.TakeDamage();
        game.Press(Pad.Shoot).Step();
        Assert.Equal(("FFe-", "FFe-"), (Hearts(), Manas()));
        Assert.True(Hud.keyIndicator.Enabled);

        game.WalkTo(9.5f).Press(Pad.Jump).Wait(3);
        // Chest1 belongs to the second of the three slots, so the count starts at Chest0.
        Assert.Equal("eFe", Slots(Hud.chests, Hud.openedChestSprite));
        Assert.Equal("99999", Hud.coinsCountText.Text);

        static string Hearts() => Slots(Hud.healthHearts, Hud.fullHealthSprite);
        static string Manas() => Slots(Hud.manas, Hud.fullManaSprite);
        // F stands for a slot with the full sprite, e for one with any other sprite, and a dash
        // for a slot that is switched off, such as the fourth heart of a hero who has three.
        static string Slots(Image[] images, Sprite full) =>
            string.Concat(images.Select(image => !image.Enabled ? '-' : image.Sprite == full ? 'F' : 'e'));
    }

    /// <summary>A spike or a coin just above the hero in a tall room passes behind the top row.</summary>
    [Fact]
    public void The_top_row_backs_its_counters_and_leaves_the_middle_clear()
    {
        using var game = TestGame.In(HALL);
        var shades = Hud.SceneObject.FindAll<Image>()
            .Where(image => image.SceneObject.Name == "Shade")
            .Select(image => Rect.OnCanvas(image.SceneObject))
            .ToArray();
        // A strip one cell wide around the middle of the canvas must stay free of shades.
        var middle = MainCanvas.ReferenceResolution.X / 2;
        const float CELL = Sprite.PIXELS_PER_UNIT;

        // Assert.All passes on an empty list, so this makes sure that there are shades to judge.
        Assert.NotEmpty(shades);
        Assert.All(shades, shade => Assert.True(shade.Max.X < middle - CELL / 2 || shade.Min.X > middle + CELL / 2));
        Assert.All(
            new Component[] { Hud.healthHearts[0], Hud.manas[^1], Hud.coinsCountText },
            counter => Assert.Contains(shades, shade => shade.Contains(Rect.OnCanvas(counter.SceneObject).Center)));
    }

    [Fact]
    public void The_controls_follow_the_finger_and_hide_from_a_keyboard_player()
    {
        using var game = TestGame.In(HALL);

        game.Touch("Right").Step();
        Assert.Equal(1, InputManager.HorizontalInput);
        Assert.Equal("Right", Assert.Single(game.All<MobileButton>(), it => it.IsPressed).SceneObject.Name);
        game.Touch("Left").Step();
        Assert.Equal(-1, InputManager.HorizontalInput);
        // The finger is still down here, so losing the focus must itself end the touch, or the
        // hero would run on unattended.
        game.Run.SetFocus(false);
        game.Step();
        Assert.Equal(0, InputManager.HorizontalInput);

        game.Lift().Press(Pad.Jump);
        Assert.False(Hud.leftButtonImage.Enabled);
        // A control takes a press even while the controls are hidden, and that press brings them
        // back.
        game.Click("Jump");
        Assert.True(Hud.leftButtonImage.Enabled);

        // Menus and messages choose no device: a click there leaves the level as the keys left it.
        game.Press(Pad.Jump).Click("Pause").Click("Cancel").Step(2);
        Assert.False(Hud.leftButtonImage.Enabled);
    }

    /// <summary>Only a press in the level itself says which controls the player uses there.</summary>
    [Fact]
    public void Keys_and_then_a_click_in_the_menus_open_the_level_without_the_controls_on_the_screen()
    {
        using var device = new TestDevice();
        // Level 2 can be clicked in the menus below only when it is unlocked.
        device.Save(new() { LastSubDungeonUnlocked = 2 });
        using var game = device.Start("Menu");
        // The gamepad is used before any click, so it is the device that the level must still go
        // by after all the clicks in the menus. Right and then Left brings the selection back to
        // where it was.
        game.Step(4).Press(Pad.Right).Press(Pad.Left);

        game.Click("MenuPlay").UntilMenu("GameModeSelection").Click("GameModeSelectionStory")
            .UntilMenu("DungeonSelection").Click("Green").UntilMenu("SubDungeonSelection").Click("Level2")
            .UntilScene("GreenDungeon2").Step(2);
        Assert.Equal(InputDevice.Gamepad, InputManager.CurrentInputDevice);
        Assert.False(Hud.leftButtonImage.Enabled);

        game.Click("Jump");
        Assert.True(Hud.leftButtonImage.Enabled);
    }

    [Fact]
    public void A_player_with_only_a_mouse_clicks_from_the_title_into_a_level_and_its_pause()
    {
        using var device = new TestDevice();
        device.Save(new() { LastSubDungeonUnlocked = 2 });
        // Boot begins at the very start instead of at the menu, and no key is pressed on the way,
        // so the controls must be visible without any earlier press in a level.
        using var game = device.Boot();

        game.UntilMenu("Menu").Click("MenuPlay").UntilMenu("GameModeSelection").Click("GameModeSelectionStory")
            .UntilMenu("DungeonSelection").Click("Green").UntilMenu("SubDungeonSelection").Click("Level2")
            .UntilScene("GreenDungeon2").Step(2);
        Assert.True(Hud.leftButtonImage.Enabled);

        game.Click("Pause").Step(3);
        Assert.True(GameManager.GameIsPaused);
        game.Click("Cancel").Step(2);
        Assert.False(GameManager.GameIsPaused);

        var start = game.Player.Position.X;
        game.Touch("Right").Wait(0.5f).Lift();
        Assert.True(game.Player.Position.X > start + 1);
        Assert.True(Hud.leftButtonImage.Enabled);
    }

    [Fact]
    public void The_back_key_pauses_and_resumes_without_healing_the_boss()
    {
        using var game = TestGame.At("GreenDungeonBossFight").Wait(0.2f);
        // With the bar at 4 of 10, a resume that set it up anew would show as a fill other than
        // 0.4.
        GameplayButtons.UpdateBossHealth(4, 10);

        game.Press(Pad.Cancel).Step(3);
        Assert.True(GameManager.GameIsPaused);
        game.Press(Pad.Cancel).Step(3);

        Assert.False(GameManager.GameIsPaused);
        Assert.True(game.Shows("BossBar"));
        Assert.False(Hud.chestGroup.IsActive || game.Shows("LevelBanner"));
        Assert.Equal(0.4f, Hud.bossHealthBar.FillAmount);
    }

    [Fact]
    public void The_pause_button_waits_for_the_fade_in_and_then_leads_to_the_menu()
    {
        using var game = TestGame.In(HALL);
        // The reload puts the level back into its fade, during which neither the button nor the
        // key may pause.
        SceneLoadingManager.ReloadCurrentScene();

        game.Click("Pause").Press(Pad.Start).Step(3);
        Assert.False(GameManager.GameIsPaused);

        // Once the scene has arrived, the same button works. Confirm leaves for the menu, and it
        // must take the pause with it, since GameIsPaused is static and would carry over into the
        // next scene.
        game.UntilScene(TestGame.PLAIN_LEVEL).Click("Pause").Click("Confirm").UntilScene("Menu");
        Assert.False(GameManager.GameIsPaused || game.Shows(nameof(GameplayButtons)));
    }

    [Theory]
    [InlineData("EndSign")]
    [InlineData("PhoenixFeather")]
    [InlineData("DungeonFinal")]
    public void A_pause_gives_way_to_what_the_hero_reaches_just_as_it_takes_hold(string goal)
    {
        using var game = TestGame.In(new Sketch(HALL).Add(goal, 12, 1));

        // The hero is put onto the goal directly after the press and before the next steps, so the
        // pause and the goal take effect at nearly the same time. The goal has to win.
        game.Press(Pad.Start).Player.Position = new Vector2(12.5f, 1.5f);
        game.Step(4);

        Assert.False(GameManager.GameIsPaused || game.Shows("Confirm"));
    }

    [Fact]
    public void A_level_that_is_left_on_the_brink_of_its_end_sends_no_screen_along_to_the_menu()
    {
        using var game = TestGame.In(new Sketch(HALL).Add("EndSign", 12, 1));
        // Here the pause is already up when the hero lands on the sign, so the end of the level is
        // due but held back while the player leaves.
        game.Press(Pad.Start).Step(4).Player.Position = new Vector2(12.5f, 1.5f);

        game.Choose("Confirm").UntilMenu("Menu");

        Assert.Empty(game.All<DungeonEnd>());
    }

    [Fact]
    public void Leaving_a_boss_fight_leaves_its_music_behind()
    {
        using var game = TestGame.At("GreenDungeonBossFight").Wait(0.5f);
        // This shows that the music was playing at all, without which the last assertion would
        // prove nothing.
        Assert.Single(game.Audio.Music.Playing);

        game.Press(Pad.Start).Choose("Confirm").UntilMenu("Menu");

        Assert.Empty(game.Audio.Music.Playing);
    }

    [Fact]
    public void The_banner_passes_once()
    {
        using var game = TestGame.In(HALL);
        Assert.Contains("Level 2", game.Texts);

        // By 1.6 seconds the banner is due to be gone, and pausing and resuming must not start it
        // again.
        game.Wait(1.6f).Press(Pad.Start).Click("Cancel").Step(3);

        Assert.DoesNotContain("Level 2", game.Texts);
    }

    [Theory]
    [InlineData(true, "JumpTutorialMessageOnScreen")]
    [InlineData(false, "JumpTutorialMessageGamepad")]
    public void A_zone_teaches_the_device_in_use_and_its_hint_blinks_on_after_a_pause(bool usesMouse, string key)
    {
        using var game = TestGame.In(new Sketch(HALL).Add("JumpTutorial", 9, 2, "width=3 height=3"));
        var zone = game.The<JumpTutorial>();

        (usesMouse ? game.Touch("Right") : game.Hold(Pad.Right)).Until(() => game.Player.Position.X > 9);
        // Each case used only one of the two inputs, so letting go of both ends whichever it was.
        game.Lift().Release(Pad.Right).Step();
        Assert.Equal(key, Hud.topMessage.message.key);
        Assert.Equal(usesMouse, game.Shows(nameof(JumpTutorialHand)));
        Assert.Equal(zone.signSpriteOn, zone.sign!.Sprite);

        game.Press(Pad.Start).Click("Cancel");
        // Until returns how long it waited. The hint first has to go blank, so that the next call
        // measures one whole pause from its beginning to its end.
        game.Until(() => Hud.topMessage.message.Text == "");
        Assert.InRange(game.Until(() => Hud.topMessage.message.Text != ""), 6, 7);

        game.WalkTo(13);
        Assert.False(Hud.topMessage.IsVisible);
        Assert.Equal(zone.signSpriteOff, zone.sign.Sprite);
    }

    /// <summary>
    /// The checkpoint hint has no hand to point at a control, so its case watches the message
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("DoubleJumpTutorial", "DoubleJumpTutorialMessageOnScreen", nameof(JumpTutorialHand))]
    [InlineData("ManaTutorial", "ManaTutorialMessageOnScreen", nameof(ManaTutorialHand))]
    [InlineData("CheckpointTutorial", "CheckpointTutorialMessage", nameof(TopMessage))]
    public void A_hint_lasts_as_long_as_its_zone_and_only_the_story_has_it(string zone, string key, string widget)
    {
        foreach (var mode in new[] { GameMode.Story, GameMode.Speedrun })
        {
            var level = new Sketch(HALL).Add(zone, 9, 2, "width=3 height=3");
            // The game is disposed at the end of each round, so the speedrun does not begin in
            // what the story left behind.
            using var game = TestGame.In(level, beforeScene: () => GameManager.GameMode = mode);

            game.Touch("Right").Until(() => game.Player.Position.X > 9);
            // In a speedrun the message and the widget must not both be there; past the zone, each
            // of them has to be gone in either mode.
            Assert.Equal(mode == GameMode.Story, Hud.topMessage.message.key == key && game.Shows(widget));

            game.Until(() => game.Player.Position.X > 13);
            Assert.False(Hud.topMessage.IsVisible || game.Shows(widget));
        }
    }

    [Theory]
    [InlineData(GameMode.Story)]
    [InlineData(GameMode.Speedrun)]
    public void The_walk_hint_is_shown_only_while_its_zone_can_take_it_away(GameMode mode)
    {
        // The zone lies over the hero's start, so the hint is there at once and the walk to x = 6
        // leaves the zone again.
        var level = new Sketch(HALL).Add("WalkTutorial", 2, 2, "width=3 height=3");
        using var game = TestGame.In(level, Tutorial.FIRST_LEVEL, () => GameManager.GameMode = mode);
        Assert.Equal(mode == GameMode.Story, Hud.topMessage.IsVisible);
        Assert.Equal(mode == GameMode.Story, game.Shows(nameof(WalkTutorialHand)));

        game.WalkTo(6);
        Assert.False(Hud.topMessage.IsVisible);
        // A revival puts the hero back into the level, which must not bring back the hint or the
        // banner that the player has already seen.
        LevelWindowTests.Fall(game).Click("Revive").Wait(0.5f);

        Assert.False(Hud.topMessage.IsVisible || game.Shows("LevelBanner"));
        Assert.Empty(game.Active<Tutorial>());
    }

    [Fact]
    public void The_gamepad_test_shows_a_gamepad_or_a_joystick_and_is_left_by_holding_the_back_key()
    {
        using var game = TestGame.At("GamepadTest");
        var test = game.The<GamepadTestController>();
        Assert.Empty(game.All<FramesPerSecondCounter>());

        game.Run.Input.Gamepad!.Stick.Value = new Vector2(0.5f, -1);
        // A short press of the back key must not leave the test, which is why the scene is still
        // there to be read after these steps.
        game.Hold(Pad.Shoot).Press(Pad.Cancel).Step(4);
        Assert.Equal(GamepadTestController.PressedColor, test.buttonWest.Color);
        Assert.Contains("X=0.50\nY=-1.00", game.Texts);

        // From here on the back key stays held, and in the end this leads to the menu. Meanwhile
        // the gamepad is taken away, which must start the notice of the lost connection.
        game.Hold(Pad.Cancel).Run.Input.Gamepad = null;
        game.Step();
        Assert.True(test.disconnected.IsRunning);

        (game.Run.Input.Joystick = new Joystick(" Old stick ", 11)).Controls[3].Set(true);
        // The joystick's name is shown without the spaces around it, and its control at index 3
        // lights buttonSouth. The shoot button was never released, yet buttonWest goes dark,
        // because its gamepad is gone.
        game.Step();
        Assert.Contains("Joystick Name:\nOld stick", game.Texts);
        Assert.Equal(GamepadTestController.PressedColor, test.buttonSouth.Color);
        Assert.Equal(GamepadTestController.NotPressedColor, test.buttonWest.Color);
        game.UntilScene("Menu");
    }
}

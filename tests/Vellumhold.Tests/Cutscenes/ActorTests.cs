/*
 * Plays whole cutscenes through the same input a player would use and checks their events against
 * the clock. A test opens a scene, waits with `Until` for a visible cue, presses or touches, and
 * then measures the time to the next event. `Until` returns the frames it waited, so multiplying
 * by `Time.TICK` gives seconds. Cutscene objects are reached through their static `Instance`,
 * which is valid only once the scene is open.
 */
namespace Vellumhold.Tests;

/// <summary>What happens within a staged scene, and when.</summary>
public sealed class ActorTests
{
    [Fact]
    public void The_chaser_scares_the_hero_and_shakes_the_camera_back_to_where_it_was()
    {
        using var game = TestGame.At("WhiteDungeon10PreCutscene");
        var camera = CutsceneCamera.Instance!;
        var rest = camera.Position;

        game.Until(() => game.Shows(nameof(DialogWithBossHand)));
        // Four presses take the dialog to its end; the chaser's arrival depends on it.
        game.Press(Pad.Jump).Press(Pad.Jump).Press(Pad.Jump).Press(Pad.Jump);
        game.Until(() => CutsceneBigObstacle.HasArrived);
        Assert.Equal(-1, CutscenePlayer.Instance!.Transform.LocalScale.X);
        // The lower limit proves that the camera is shaking at this moment, the upper one that it
        // stays near its place.
        Assert.InRange(Vector2.Distance(rest, camera.Position), 0.001f, 0.5f);

        Assert.Equal(2, game.Until(() => SceneLoadingManager.IsLoadingScene) * Time.TICK, 0.05f);
        Assert.Equal(rest, camera.Position);
    }

    [Fact]
    public void The_snowball_rolls_from_the_runners_first_input_to_the_end_of_its_path()
    {
        var level = Rooms.Hall().Add("BigObstacle", [(10, 8), (14, 8)], "speed=2");
        using var game = TestGame.In(level, "WhiteDungeon10", () => GameManager.GameMode = GameMode.Speedrun);
        // A whole second passes without input, and the unchanged rotation shows that the ball
        // waits for the runner.
        var snowball = game.Wait(1).The<BigObstacleWhite>();
        Assert.Equal(0, snowball.Transform.Rotation);

        // The path is 4 units long at speed 2, so it takes 2 seconds and the wait leaves as much
        // again.
        game.Press(Pad.Jump).Wait(4);

        Assert.True(snowball.IsOnTarget);
        Assert.Equal(-90, snowball.Transform.Rotation, 2f);
    }

    /// <summary>The panel's corners carry its brass ornaments, which a hand must not cover.</summary>
    [Theory]
    [InlineData("SpeedrunTutorial")]
    [InlineData("WhiteDungeon10PreCutscene")]
    public void A_tapping_hand_keeps_off_the_corners_of_the_speech_panel(string scene)
    {
        using var game = TestGame.At(scene);
        // The scenes use different hands, so whichever appears is the one measured.
        game.Until(() => HandTouchToContinueManager.IsVisible || game.Shows(nameof(DialogWithBossHand)));
        var hand = HandTouchToContinueManager.IsVisible
            ? HandTouchToContinueManager.Instance!.image.SceneObject
            : DialogWithBossHand.Instance!.rectTransform.SceneObject;
        var panel = game.Run.Scenes.FindAll<Image>().Single(image => image.IsRunning && image.Sprite?.Name == "panel");
        var (box, border) = (Rect.OnCanvas(panel.SceneObject), panel.Sprite!.Border);

        foreach (var corner in new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y) })
        {
            // Clamping to the panel keeps the part of the square around the corner that lies
            // inside. In a box from (0, 0) to (100, 40) with a border of 10, the corner (100, 40)
            // gives (90, 30) to (100, 40).
            var ornament = new Bounds(
                Vector2.Clamp(corner - new Vector2(border), box.Min, box.Max),
                Vector2.Clamp(corner + new Vector2(border), box.Min, box.Max));
            Assert.False(Rect.OnCanvas(hand).Intersects(ornament), $"the hand covers the corner at {corner}");
        }
    }

    [Fact]
    public void The_emeralds_message_takes_a_touch_after_five_seconds_and_never_a_jump()
    {
        using var game = TestGame.At("WhiteDungeonEmeraldCutscene");
        game.Until(() => EmeraldObtainedMessage.Instance!.IsRunning);

        // This touch comes half a second too early and must be ignored; the hand still has to
        // appear at five seconds.
        game.Wait(4.5f).Touch(DrawList.CanvasSize / 2).Lift();
        Assert.Equal(0.5f, game.Until(() => HandTouchToContinueManager.IsVisible) * Time.TICK, 0.1f);
        game.Press(Pad.Jump);
        Assert.False(SceneLoadingManager.IsLoadingScene);

        game.Touch(DrawList.CanvasSize / 2).Lift().UntilScene("WhiteDungeonFlyingEmeraldCutscene");
    }

    [Fact]
    public void Only_the_new_emerald_flies_and_earns_its_achievement()
    {
        using var game = TestGame.At("OrangeDungeonEmeraldCutscene");
        GooglePlayGamesManager.Authenticate(SignInInteractivity.CanPromptAlways);
        // Signing in comes before this, so that the unlocked achievement can be seen in the
        // services later.
        game.Wait(0.5f).Click("Skip").Until(() => game.Scene == "OrangeDungeonFlyingEmeraldCutscene");
        var emeralds = game.Step().All<CutsceneEmerald>();
        var before = Array.ConvertAll(emeralds, emerald => emerald.Position);
        // Four panes are lit before the flight and five after it, so the fifth lights up with the
        // emerald's arrival.
        Assert.Equal(4, game.Step().Active<SpriteRenderer>().Count(IsLitPane));

        // The flight takes about 20 seconds, so the patience is set to 30.
        var frames = game.Until(() => game.Audio.TimesPlayed("Boom") > 0, patience: 30 * Time.TICKS_PER_SECOND);

        Assert.Equal(20, frames * Time.TICK, 0.1f);
        Assert.Equal([false, false, false, false, true], emeralds.Select((each, i) => each.Position != before[i]));
        Assert.Equal([OnlineSettings.EmeraldAchievementId(Dungeon.Orange)], game.Services.Achievements.Unlocked);
        Assert.Equal(5, game.Step().Active<SpriteRenderer>().Count(IsLitPane));

        static bool IsLitPane(SpriteRenderer picture) => picture.SceneObject.Name == "story/lit-pane";
    }

    [Fact]
    public void The_villain_heals_at_his_second_speech_and_the_world_fades_after_his_last()
    {
        using var game = TestGame.At("FinalCutscene");
        var (villain, box) = (BossFinal.Instance!, BossMonologue.Instance!);
        game.Until(() => HandTouchToContinueManager.IsVisible);
        Assert.False(IsHealed());

        // Patience counts frames: the healed picture must show within one frame of the press and
        // give way to the other within seven, so the two alternate.
        game.Press(Pad.Jump).Until(IsHealed, patience: 1);
        game.Until(() => !IsHealed(), patience: 7);
        game.Wait(3.2f).Press(Pad.Jump).Press(Pad.Jump).Press(Pad.Jump);
        Assert.False(HandTouchToContinueManager.IsVisible);

        // A press that started the fade afresh would double its speed.
        game.Press(Pad.Jump).Wait(2);
        Assert.Equal(0.5f, box.whiteBackground.Color.A, 0.02f);
        // Counted from two seconds after the last press, so the ending lasts about 14 seconds in
        // all.
        Assert.Equal(12, game.Until(() => SceneLoadingManager.IsLoadingScene) * Time.TICK, 0.1f);
        Assert.True(IsHealed());

        bool IsHealed() => villain.Get<SpriteRenderer>().Sprite == villain.healedSprite;
    }

    [Fact]
    public void A_box_without_speeches_says_so_and_its_scene_can_still_be_skipped()
    {
        using var game = TestGame.At("GreenDungeonBeginningCutscene");
        // Emptied before the box opens, so that the box finds nothing to say when its turn comes
        // during the wait.
        PlayerMonologue.Instance!.speechKeys = [];

        game.Wait(4).Press(Pad.Jump);

        Assert.Equal(["Trying to show monologue box without speech keys."], game.TakeErrors());
        // A press on the empty box must not count as finishing the last speech, which leaves the
        // skip button as the way out.
        Assert.False(SceneLoadingManager.IsLoadingScene);
        game.Click("Skip").UntilScene("GreenDungeon1");
    }
}

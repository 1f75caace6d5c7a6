/*
 * Plays a game frame by frame and fails as soon as a forbidden state has lasted too long. Step
 * advances the game, then hands each condition to Limit, which counts the frames in a row for
 * which it held; Watch adds the conditions on a living hero. LeaveAndStartAfresh plays through the
 * same Step, so the checks also cover the way out. The counts and the cached hero belong to one
 * game, so each game needs its own watchdog.
 */
namespace Vellumhold.Tests;

/// <summary>Plays frames, and fails on a state that no input should be able to bring about.</summary>
sealed class Watchdog(TestGame game)
{
    const int FRAMES_BETWEEN_PICTURES = 8;
    const int LONGEST_LOAD = 10 * Time.TICKS_PER_SECOND;

    /// <summary>A door or a block that comes down on the hero has so long to push it out.</summary>
    const int LONGEST_SQUEEZE = Time.TICKS_PER_SECOND;

    /// <summary>A screen takes a few frames to arrive or to go.</summary>
    const int LONGEST_CHANGE_OF_SCREENS = 10;

    const int LONGEST_WAY_OUT = 180 * Time.TICKS_PER_SECOND;
    const int FRAMES_BETWEEN_PRESSES = 10;

    /// <summary>The buttons that lead towards the menu, the most urgent first.</summary>
    static readonly string[] WaysOut = ["Confirm", "DungeonEndMenu", "Close", "Back", "Menu", "RateNotNow", "Skip"];

    static readonly Pad[] KeysThatLeadOn = [Pad.Cancel, Pad.Skip, Pad.Jump];

    readonly DrawList picture = new();
    /// <summary>
    /// Frames in a row for each fault, keyed by its message, so two conditions must not share a
    /// text.
    /// </summary>
    readonly Dictionary<string, int> durations = [];
    Player? hero;
    BoxCollider[] blocks = [];

    /// <summary>
    /// A window over the menu still shows one of the ways out, so it has to be closed before this
    /// holds.
    /// </summary>
    bool IsInMenu => game.Scene == "Menu" && ScreenExit.IsOpen && game.Shows("MenuPlay") && !WaysOut.Any(game.Shows);

    public void Step()
    {
        game.Step();
        // Nothing looks at the picture; drawing just has to get through without an exception.
        if (Time.Frame % FRAMES_BETWEEN_PICTURES == 0)
            game.Run.Draw(picture);

        var (isLoading, isPaused) = (SceneLoadingManager.IsLoadingScene, GameManager.GameIsPaused);
        var isInLevel = Player.Instance != null;
        Limit("A load does not end", isLoading && !isPaused, LONGEST_LOAD);
        // With a limit of 0 the first such frame fails. In a level, a pause and a time scale of
        // zero must come and go together.
        Limit("Time runs in a pause, or stands without one", isInLevel && isPaused != (Time.Scale == 0), 0);
        Limit("A level's screen has outlived it", !isInLevel && HasScreenOfALevel(), LONGEST_CHANGE_OF_SCREENS);
        if (Player.Instance is { IsDead: false, WinDungeon: false, IsRunning: true, BoxCollider2D: not null } player)
            Watch(player);
    }

    public void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step();
    }

    /// <summary>Finds the menu by input alone, and from there a level, where any leftover would show.</summary>
    public void LeaveAndStartAfresh()
    {
        for (var presses = 0; !IsInMenu; presses++)
        {
            if (presses * FRAMES_BETWEEN_PRESSES > LONGEST_WAY_OUT)
                Assert.Fail($"No way leads from {game.Scene} to the menu. It says: {string.Join(" | ", game.Texts)}");

            // A visible button goes before a key. In the menu scene without such a button, the
            // loop just waits for the screens to settle.
            if (WaysOut.FirstOrDefault(game.Shows) is { } button)
                game.Touch(game.CenterOf(button)).Lift();
            else if (game.Scene != "Menu")
                game.Press(KeysThatLeadOn[presses % KeysThatLeadOn.Length]);
            Step(FRAMES_BETWEEN_PRESSES);
        }

        Step(2 * Time.TICKS_PER_SECOND);
        Assert.DoesNotContain(game.Audio.Music.Playing, music => music.Contains("Gameplay") || music.Contains("Boss"));
        game.Click("MenuPlay").UntilMenu("GameModeSelection").Click("GameModeSelectionStory");
        game.UntilMenu("DungeonSelection").Click("Green").UntilMenu("SubDungeonSelection").Click("Level1");
        game.Click("Skip").UntilScene(Tutorial.FIRST_LEVEL);
        Step(2 * LONGEST_CHANGE_OF_SCREENS);
        Assert.True(SoundManager.GameplayMusicIsPlaying(), "The next level has no music.");
    }

    static bool HasScreenOfALevel() =>
        GameplayButtons.Instance != null || DungeonEnd.Instance != null || ReviveWindow.Instance != null
        || BackToMenuMessage.Instance != null || PhoenixFeatherMessage.Instance != null;

    void Watch(Player player)
    {
        // Blocks are gathered once for each new hero, but whether one is running or a trigger may
        // change, so that is asked in each frame.
        if (player != hero)
            (hero, blocks) = (player, Array.FindAll(game.All<BoxCollider>(), box => box.Layer == Layers.GROUND));

        var (terrain, center) = (DungeonController.Instance!.foreground, player.Position);
        var isInBlock = blocks.Any(box => box is { IsRunning: true, IsTrigger: false } && box.Bounds.Contains(center));
        var isPlaying = !GameManager.GameIsPaused && !SceneLoadingManager.IsLoadingScene;
        var hasControls = GameplayButtons.Instance is { IsRunning: true } || GameManager.IsSlowingDownTime;
        Limit("The hero is outside the level", !BoundsUtility.ToBounds(terrain.CellBounds).Contains(center), 0);
        Limit("The hero is inside a wall", terrain[Cell.At(center)] != null, 0);
        Limit("The hero is inside a block", isPlaying && isInBlock, LONGEST_SQUEEZE);
        Limit("The hero has no controls", isPlaying && !hasControls, LONGEST_CHANGE_OF_SCREENS);
    }

    /// <summary>
    /// One frame without the fault resets its count, so a limit of 10 fails on the 11th frame in a
    /// row. While Watch is skipped, as for a dead hero, its counts stand still instead of
    /// resetting.
    /// </summary>
    void Limit(string fault, bool holds, int frames)
    {
        durations[fault] = holds ? durations.GetValueOrDefault(fault) + 1 : 0;
        if (durations[fault] > frames)
            Assert.Fail($"{fault}: {game.Scene}, frame {Time.Frame}, hero at {Player.Instance?.Position}.");
    }
}

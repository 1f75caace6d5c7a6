/*
 * Checks the order and timing of scene changes, and how scene names are read.
 * `SceneLoadingManager` is static and handles one load at a time, so the tests issue requests at
 * chosen moments and count frames until the scene or the loading flag changes. The frame ranges
 * leave a little slack around fades and delays. Other cases cover bad requests, duplicate managers
 * and the chain of scenes at start-up.
 */
namespace Vellumhold.Tests;

public sealed class SceneLoadingTests
{
    [Fact]
    public void One_load_runs_at_a_time_until_its_fade_in_has_ended()
    {
        using var game = TestGame.In(Rooms.Empty);

        SceneLoadingManager.LoadScene("GreenDungeon1");
        // Comes while the first load is under way and must be dropped, not queued. The fade-out
        // then takes about 60 frames before the scene changes.
        SceneLoadingManager.LoadScene("Starting");
        Assert.InRange(game.Until(() => game.Scene != TestGame.PLAIN_LEVEL), 60, 64);

        // The new scene is already there, but its fade-in still counts as loading, so this request
        // is dropped too.
        SceneLoadingManager.LoadScene("Starting");
        Assert.InRange(game.Until(() => !SceneLoadingManager.IsLoadingScene), 32, 35);
        Assert.Equal("GreenDungeon1", game.Wait(2).Scene);
        Assert.Equal(TestGame.PLAIN_LEVEL, SceneLoadingManager.PreviousSceneName);
    }

    [Fact]
    public void A_load_that_begins_during_the_fade_in_of_a_revive_still_fades_out_and_runs_alone()
    {
        using var game = TestGame.In(Rooms.Empty);
        game.HurtUntilDead();
        game.Until(() => game.Shows("Revive"));
        // Five frames after the click the revive's own fade-in is still running, which is the
        // moment the next load has to take over.
        game.Wait(1).Click("Revive").Step(5);
        Assert.False(game.Player.IsDead);

        SceneLoadingManager.LoadScene("GreenDungeon1");
        game.Wait(0.75f);
        // Without a fade-out this would switch at once if it were accepted. At 0.75 seconds the
        // first load's fade, about a second long, is still darkening the screen.
        SceneLoadingManager.LoadScene("Starting", fadeOut: false);

        Assert.True(game.The<SceneLoadingManager>().blackScreen is { IsRunning: true, Color.A: > 0.7f });
        Assert.Equal("GreenDungeon1", game.Wait(2).Scene);
    }

    [Fact]
    public void The_previous_scene_can_be_gone_back_to_after_a_delay()
    {
        using var game = TestGame.In(Rooms.Empty);
        SceneLoadingManager.LoadScene("Starting");
        game.UntilScene("Starting");

        SceneLoadingManager.LoadPreviousScene(fadeOut: false, delay: 2);

        // The delay of 2 seconds is 120 frames, and no fade is added to it.
        Assert.InRange(game.Until(() => game.Scene == TestGame.PLAIN_LEVEL), 120, 122);
    }

    [Fact]
    public void A_request_for_no_scene_is_reported_and_leaves_the_game_playable()
    {
        using var game = TestGame.In(Rooms.Empty);

        SceneLoadingManager.LoadScene("Nowhere");
        SceneLoadingManager.LoadSceneSkipping(1000);

        Assert.Equal(
            ["There is no scene named 'Nowhere'.", "There is no scene to be loaded after skipping 1000 scenes."],
            game.TakeErrors());
        Assert.False(SceneLoadingManager.IsLoadingScene);
    }

    [Fact]
    public void A_second_copy_of_a_manager_removes_itself()
    {
        using var game = TestGame.In(Rooms.Empty);
        var first = GameManager.Instance;

        // The twin must give way to the manager already there; otherwise `Instance` would change
        // under code that relies on it.
        new SceneObject("Twin", new GameManager()).Spawn();
        game.Step();

        Assert.Same(first, game.The<GameManager>());
        Assert.Same(first, GameManager.Instance);
        Assert.Contains("Destroying 'Twin' game object to preserve the singleton pattern.", game.Messages);
    }

    [Fact]
    public void The_first_scene_is_not_lost_to_the_load_that_is_under_way_at_start_up()
    {
        using var game = new TestGame(new TestSetup());
        var scenes = new List<string>();
        // Subscribed before the first frame is stepped, so that even "Logo" is recorded.
        game.Run.Scenes.Loaded += () => scenes.Add(game.Scene);

        game.Until(() => scenes.Count == 5);

        Assert.Equal(["Logo", "Loading", "Managers", "Starting", "GreenDungeonBeginningCutscene"], scenes);
    }

    /// <summary>
    /// A level of -1 stands for a name without a number. A boss fight still counts as gameplay,
    /// while its cutscene has a dungeon but isn't gameplay.
    /// </summary>
    [Theory]
    [InlineData("GreenDungeon10", Dungeon.Green, 10, true)]
    [InlineData("PurpleDungeon1", Dungeon.Purple, 1, true)]
    [InlineData("BlueDungeonBossFight", Dungeon.Blue, -1, true)]
    [InlineData("BlueDungeonBossFightPreCutscene", Dungeon.Blue, -1, false)]
    [InlineData("Menu", SceneLoadingManager.NO_DUNGEON, -1, false)]
    public void A_name_tells_its_dungeon_and_level(string name, Dungeon dungeon, int level, bool isGameplay) =>
        Assert.Equal(
            (dungeon, level, isGameplay),
            (SceneLoadingManager.GetSceneDungeon(name),
                SceneLoadingManager.GetSceneSubDungeon(name),
                SceneLoadingManager.IsGameplayScene(name)));
}

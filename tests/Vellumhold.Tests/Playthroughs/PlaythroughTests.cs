/*
 * Boots or starts a game on the test's device and drives it through whole modes by menu choices,
 * routes and clicks, then checks what was recorded. The story test covers three dungeons and boots
 * again to see what was kept, the speedrun test covers all seven against the clock, and the last
 * one plays the other four to the finale. PlayUpToTheChase, TapThrough and PressNext carry the
 * steps that the playthroughs share, and each waits for its own scene or button before acting, so
 * the calls must follow the game's own order.
 */
using Vellumhold.Routes;

namespace Vellumhold.Tests;

/// <summary>The game from end to end, in one run and by input alone.</summary>
public sealed class PlaythroughTests : DeviceTests
{
    /// <summary>
    /// Counted in ticks, not seconds: 60 seconds' worth. It is passed to UntilScene where the wait
    /// before the next scene can be long.
    /// </summary>
    const int LONGEST_SCENE = 60 * Time.TICKS_PER_SECOND;
    const float GRADE_A_TIME = 600;

    static readonly Dungeon[] Story = [Dungeon.Green, Dungeon.Yellow, Dungeon.Blue];
    static readonly Dungeon[] AfterTheStory = [Dungeon.White, Dungeon.Orange, Dungeon.Red, Dungeon.Purple];

    [Fact]
    public void The_story_is_played_from_the_first_start_to_the_end_of_the_demo()
    {
        // This game must be disposed before the second boot below, so that the checks there see
        // what the device kept and not what was left in memory.
        using (var game = device.Boot())
        {
            foreach (var dungeon in Story)
            {
                PlayUpToTheChase(game, dungeon);
                game.PlayLevel($"{dungeon}Dungeon10");
                TapThrough(game, $"{dungeon}DungeonBossFightPreCutscene");
                BossFighter.Win(game.UntilScene($"{dungeon}DungeonBossFight"));
                game.UntilScene("Emerald");
            }

            game.UntilScene("EndOfDemo").Choose("Confirm").UntilMenu("Menu");
        }

        using var nextDay = device.Boot().UntilScene("Menu");
        // Three dungeons of ten levels give 30 levels, so 90 chests are three a level and the 30
        // lives are one a level.
        Assert.Equal(90, GooglePlayGamesManager.Chests.Count);
        Assert.Equal(Story, GooglePlayGamesManager.PhoenixFeathers.Order());
        Assert.Equal(30, GooglePlayGamesManager.ScenesWhereALifeWasCollected.Count);
        Assert.Equal(Dungeon.Blue, GooglePlayGamesManager.LastDungeonUnlocked);
    }

    [Fact]
    public void A_speedrun_goes_through_all_seventy_levels_and_nothing_else()
    {
        // Feathers for all seven dungeons stand in for a finished story, so the speedrun can be
        // chosen straight from the menu.
        device.Save(new() { LastDungeonUnlocked = Dungeon.Blue, PhoenixFeathers = [.. Story, .. AfterTheStory] });
        using var game = device.Boot();
        game.UntilMenu("Menu").Choose(nameof(LocalizationKey.MenuPlay));
        game.UntilMenu("GameModeSelection").Choose(nameof(LocalizationKey.GameModeSelectionSpeedrun));
        game.UntilMenu("DungeonSelection").Choose(nameof(Dungeon.Green));
        game.UntilMenu("SpeedrunMenu2").Choose(nameof(LocalizationKey.SpeedrunMenuPlay));
        var scenes = new List<string>();
        // Hooked after SpeedrunMenu2 has opened: that name ends in a digit and would otherwise be
        // counted among the levels below.
        game.Run.Scenes.Loaded += () => scenes.Add(game.Scene);

        foreach (var dungeon in Enum.GetValues<Dungeon>())
        {
            var clockAtDungeonStart = SpeedRunTimer.TimerInSeconds;
            for (var level = 1; level <= 10; level++)
            {
                var clockAtStart = SpeedRunTimer.TimerInSeconds;
                var seconds = game.PlayLevel($"{dungeon}Dungeon{level}", Way.Direct);

                // The clock starts at the first input, which a route that opens with a wait makes late.
                Assert.InRange(SpeedRunTimer.TimerInSeconds - clockAtStart, seconds - 5, seconds + 0.1f);
                Assert.Empty(game.Active<Checkpoint>());
                // After level 9 no Next is pressed before level 10, nor after level 10 before the
                // next dungeon's first level.
                if (level < 9)
                    PressNext(game);
            }

            Assert.InRange(SpeedRunTimer.TimerInSeconds - clockAtDungeonStart, 0, GRADE_A_TIME);
        }

        game.UntilScene("SpeedrunFinal").Choose("Menu").UntilMenu("Menu");
        // Level names end in a digit, so this leaves the other scenes. With these three among 73
        // loads, 70 were levels.
        Assert.Equal(["Review", "SpeedrunFinal", "Menu"], scenes.Where(scene => !char.IsDigit(scene[^1])));
        Assert.Equal(73, scenes.Count);
    }

    [Fact]
    public void The_later_dungeons_lead_through_the_finale_to_the_menu()
    {
        using var game = device.Start("WhiteDungeonBeginningCutscene");
        foreach (var dungeon in AfterTheStory)
        {
            PlayUpToTheChase(game, dungeon);
            // In these dungeons the cutscene comes before level 10, while in the story's three it
            // follows level 10 and leads to the boss fight.
            TapThrough(game, $"{dungeon}Dungeon10PreCutscene");
            game.PlayLevel($"{dungeon}Dungeon10");
            TapThrough(game, $"{dungeon}DungeonEmeraldCutscene");
            TapThrough(game, $"{dungeon}DungeonFlyingEmeraldCutscene");
        }

        TapThrough(game, "FinalCutscene");
        game.UntilScene("Final").UntilScene("Share", LONGEST_SCENE).Choose(nameof(LocalizationKey.ShareButton));
        game.UntilScene("MoreGames").Choose(nameof(LocalizationKey.MoreGamesButton)).UntilMenu("Menu");

        Assert.True(GooglePlayGamesManager.PlayerFinishedStoryMode);
        Assert.Equal(120, GooglePlayGamesManager.Chests.Count);
    }

    static void PlayUpToTheChase(TestGame game, Dungeon dungeon)
    {
        TapThrough(game, $"{dungeon}DungeonBeginningCutscene");
        for (var level = 1; level <= 9; level++)
        {
            game.PlayLevel($"{dungeon}Dungeon{level}");
            PressNext(game);
        }
    }

    /// <summary>Waits for a cutscene, and clicks through it until it has asked for the next scene.</summary>
    static void TapThrough(TestGame game, string cutscene) =>
        game.UntilScene(cutscene, LONGEST_SCENE).TapUntilLoading();

    static void PressNext(TestGame game)
    {
        // Being shown is not enough: the press waits until the buttons have also reached their
        // place.
        game.Until(() => game.Shows(nameof(LocalizationKey.DungeonEndNext)) && DungeonEnd.ButtonsAreOnShowPosition);
        game.Choose(nameof(LocalizationKey.DungeonEndNext));
        // The rating question comes between this level and the next, and must be declined before
        // the next level can load.
        if (game.Scene == "GreenDungeon5")
            game.UntilScene("Review").Choose(nameof(LocalizationKey.RateNotNow));
    }
}

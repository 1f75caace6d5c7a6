/*
 * Tests the speedrun mode: how times are written, when the clock runs, and what the menus show of
 * grades, best times and leaderboards. The clock tests start from Running, a bare room in speedrun
 * mode, and compare SpeedRunTimer before and after waits, pauses, deaths and revives. The menu
 * tests first put a record or a scores file on the device, then read the texts on screen. That
 * order matters, because a menu shows what was there when it was filled.
 */
namespace Vellumhold.Tests;

public sealed class SpeedrunTests : DeviceTests
{
    /// <summary>
    /// Times are cut, not rounded: 59.999 stays below a minute. As a float, 83.45 is slightly less
    /// than 83.45, yet must not drop to .44. 3725.5 is 1 hour, 2 minutes and 5.5 seconds, and the
    /// hour is left out.
    /// </summary>
    [Theory]
    [InlineData(83.456f, "01:23.45")]
    [InlineData(83.45f, "01:23.45")]
    [InlineData(59.999f, "00:59.99")]
    [InlineData(3725.5f, "02:05.50")]
    public void Times_drop_their_hours_and_thousandths(float seconds, string text) =>
        Assert.Equal(text, SpeedrunTime.FromSeconds(seconds));

    [Fact]
    public void The_clock_waits_for_the_first_input_and_counts_only_play()
    {
        using var game = Running().Wait(1);
        Assert.Contains("00:00.00", game.Texts);

        // One second before the pause and one after it count, and the three in between do not,
        // which gives 2.
        game.Press(Pad.Jump).Wait(1).Click("Pause").Wait(3).Click("Cancel").Wait(1);
        Assert.InRange(SpeedRunTimer.TimerInSeconds, 2, 2.2f);

        game.Player.RestartCurrentDungeon();
        // After a restart the time so far is kept, but the clock again waits for an input, so
        // these two seconds add nothing. The jump below sets it going.
        game.Step().UntilScene(TestGame.PLAIN_LEVEL).Wait(2);
        Assert.InRange(SpeedRunTimer.TimerInSeconds, 2, 2.3f);
        game.Press(Pad.Jump).Wait(1);
        Assert.InRange(SpeedRunTimer.TimerInSeconds, 3, 3.3f);
    }

    [Fact]
    public void A_heart_costs_ten_seconds_and_the_clock_rests_from_a_death_to_the_revive()
    {
        using var game = Running().Press(Pad.Jump);
        // The shield takes a hit without costing a heart, so it must add no penalty.
        game.Player.ActivateShield(playSoundEffect: false);

        var frames = game.HurtUntilDead();
        var atDeath = SpeedRunTimer.TimerInSeconds;
        // Three hearts at ten seconds each make 30, on top of the time that passed until the
        // death.
        Assert.Equal(30 + frames * Time.TICK, atDeath, 0.1f);

        game.Wait(5).Choose("Revive").Until(() => !game.Player.IsDead);
        Assert.Equal(atDeath, SpeedRunTimer.TimerInSeconds);
        game.Wait(1);
        Assert.Equal(atDeath + 1, SpeedRunTimer.TimerInSeconds, 0.1f);
    }

    [Fact]
    public void A_revive_before_the_first_input_leaves_the_clock_waiting_for_it()
    {
        using var game = Running();
        game.HurtUntilDead();
        // Read after the death, so whatever the lost hearts cost is already in it. Only changes
        // from here on matter.
        var atDeath = SpeedRunTimer.TimerInSeconds;

        // A fallen hero heeds no jump, and the mouse's clicks are no input to it.
        game.Press(Pad.Jump).Wait(5).Click("Revive").Until(() => !game.Player.IsDead);
        // The hero is up again, but no input has reached it yet, so two more seconds must leave
        // the clock as it was.
        game.Wait(2);
        Assert.Equal(atDeath, SpeedRunTimer.TimerInSeconds);

        game.Press(Pad.Jump).Wait(1);
        Assert.Equal(atDeath + 1, SpeedRunTimer.TimerInSeconds, 0.1f);
    }

    [Fact]
    public void Play_starts_a_run_from_zero()
    {
        using var game = device.Start("SpeedrunMenu2");
        GameManager.GameMode = GameMode.Speedrun;
        // A leftover from an earlier run, which Play has to clear.
        SpeedRunTimer.TimerInSeconds = 99;

        game.Choose("SpeedrunMenuPlay").UntilScene("GreenDungeon1");

        Assert.Contains("00:00.00", game.Texts);
    }

    [Fact]
    public void The_mode_and_the_halls_show_the_grades_and_best_times()
    {
        // The times sit at the edges of the grades: 599.5 is still an A, while 600 is already a B.
        device.Save(new()
        {
            PhoenixFeathers = [.. Enum.GetValues<Dungeon>()],
            SpeedrunBestTimes = new() { [Dungeon.Green] = 599.5f, [Dungeon.Blue] = 600, [Dungeon.Purple] = 900 },
        });
        using var game = device.Start("GameModeSelection").Step(4);
        // One character for each dungeon in the order of the enum, with a dash where no time is
        // saved. Grades are the only texts of length one here.
        Assert.Equal("A-B---C", string.Concat(game.Texts.Where(text => text.Length == 1)));

        game.Choose("GameModeSelectionSpeedrun").UntilMenu("DungeonSelection");

        var halls = game.All<DungeonSelectionButton>();
        Assert.Equal(
            ["A 09:59.50", "- --:--.--", "B 10:00.00"],
            halls[..3].Select(hall => RichText.Strip($"{hall.grade.Text} {hall.bestTime.Text}")));
        Assert.DoesNotContain(halls, hall => hall.padlock.IsActive || hall.phoenixFeatherImage.Enabled);
    }

    [Fact]
    public void The_tutorial_is_read_and_leads_to_the_first_level()
    {
        using var game = TestGame.At("SpeedrunTutorial");
        // The speech takes an input only once the prompt to continue is visible.
        game.Until(() => HandTouchToContinueManager.IsVisible);

        for (var speech = 0; speech < 4; speech++)
        {
            // The key ends in the number of the speech, so an input that skipped or repeated one
            // would show here.
            Assert.Equal($"SpeedrunTutorial{speech}", PlayerMonologue.Instance!.localizedText.key);
            game.Step(4).Press(Pad.Jump);
        }

        game.UntilScene("GreenDungeon1");
    }

    [Fact]
    public void The_record_holder_is_named_or_is_nobody()
    {
        using var game = device.Start("SpeedrunMenu2").Step(4);
        var panel = game.The<SpeedrunMenuPlayerInfo>();
        Ask();
        Assert.Contains("Nobody yet", game.Texts);

        GooglePlayGamesManager.Authenticate(SignInInteractivity.CanPromptAlways);
        // Scores are in milliseconds: 83,456 is 1 minute and 23.456 seconds, shown as 01:23.45.
        game.Wait(0.5f).Services.Leaderboards.Submit(SpeedrunTop10.LEADERBOARD_IDS[0], 83_456);
        Ask();
        Assert.Contains("Wick\n01:23.45", game.Texts);
        Assert.DoesNotContain("Nobody yet", game.Texts);

        void Ask()
        {
            // The answer reaches the panel through the callback some frames later, hence the wait
            // before the texts are read.
            panel.UpdateInfo();
            SpeedrunTop10.Request(LeaderboardStart.TopScores, rowCount: 1, panel.RequestTopSpeedrunTimeCallback);
            game.Wait(0.5f);
        }
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 3, 3)]
    [InlineData(true, 10, 10)]
    [InlineData(true, 12, 10)]
    [InlineData(false, 3, 0)]
    public void The_top_ten_lists_the_fastest(bool signedIn, int scores, int listed)
    {
        // The slowest is the player, at 599.5 s; the others are a second apart.
        var entries = Enumerable.Range(0, scores)
            .Select(i => $"speedrun_green\t{(i == 0 ? "local" : $"id{i}")}\tRunner{i}\t{599_500 - 1000 * i}\t0");
        using var game = device.Start("Menu");
        Directory.CreateDirectory(device.PathOf("services"));
        // The scores must be in place before the sign-in and before the menu asks for them.
        File.WriteAllLines(device.PathOf("services/scores.txt"), entries);
        if (signedIn)
            game.Click("SignIn").Wait(0.5f);

        ScreenExit.Leave(UIScreens.MainMenu, "SpeedrunMenu2");
        game.UntilMenu("SpeedrunMenu2");

        // Worked for 12 scores: row 0 is Runner11 at 09:48.50 and row 9 is Runner2 at 09:57.50, so
        // the player falls off the list. With 3 scores, row 2 is the player at 09:59.50 and the
        // seven rows below are placeholders. With none listed, no rows are expected.
        var expected = Enumerable.Range(0, listed == 0 ? 0 : 10).Select(row => row >= listed
            ? "??? --:--.--"
            : $"{(scores - 1 - row is > 0 and var i ? $"Runner{i}" : "Wick")} 09:{60 - scores + row}.50");
        var rows = game.Active<SpeedrunScore>().Select(row => RichText.Strip($"{row.name.Text} {row.time.Text}"));
        Assert.Equal(expected, rows);
        Assert.Equal(listed == 0, game.Texts.Contains("No times yet."));
        Assert.Equal(listed > 0, game.Shows("SpeedrunMenuTop10SeeAll"));
        // The player's own best comes from the leaderboard even when twelve scores push it out of
        // the ten rows.
        Assert.Contains(
            listed > 0 ? "Best: 09:59.50\nLast: --:--.--\nGrade: A" : "Best: --:--.--\nLast: --:--.--\nGrade: -",
            game.Texts);
        if (listed > 0)
            game.Choose("SpeedrunMenuTop10SeeAll").Until(() => game.Shows("Leaderboard"));
    }

    [Fact]
    public void The_longest_names_are_cut_to_their_column()
    {
        string[] names = ["WWWWWWWWWWWWWWW", "MMMMMMMMMMMM", "Wick the Wander", "Ann"];
        using var game = device.Start("Menu");
        Directory.CreateDirectory(device.PathOf("services"));
        // Times rise by a second from name to name, so the rows come in the order of the array.
        File.WriteAllLines(
            device.PathOf("services/scores.txt"),
            names.Select((name, i) => $"speedrun_green\tid{i}\t{name}\t{60_000 + 1000 * i}\t0"));
        game.Click("SignIn").Wait(0.5f);

        ScreenExit.Leave(UIScreens.MainMenu, "SpeedrunMenu2");
        game.UntilMenu("SpeedrunMenu2").Step(4);

        var rows = game.Active<SpeedrunScore>()[..names.Length];
        Assert.Equal(names, rows.Select(row => row.name.Text));
        // The text itself stays whole, as checked above; only its measured size shows the cut. The
        // height of a single line means that a long name has not wrapped onto a second.
        Assert.All(rows[..3], row => Assert.Equal(Font.LINE_HEIGHT - 1, row.name.TextSize.Y));
    }

    /// <summary>
    /// The mode is set before the scene loads, so that the level is set up for a speedrun from its
    /// first frame.
    /// </summary>
    static TestGame Running() =>
        TestGame.In(Rooms.Empty, beforeScene: () => GameManager.GameMode = GameMode.Speedrun);
}

using Store = Vellumhold.GooglePlayGamesManager;

namespace Vellumhold.Tests;

public sealed class ProgressStoreTests : IDisposable
{
    readonly TestDevice device = new();

    string LocalFile => device.PathOf("OFFLINE_SAVED_DATA_2");

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_finished_level_and_the_upgrades_are_there_at_the_next_start()
    {
        using (device.Start())
        {
            Store.ProductPurchased(ShopProductType.ExtraHeartSlot);
            Store.ProductPurchased(ShopProductType.FullManaAtStart);
            Store.AddCoins(150_000);
            Coin.SetCoinsCollectedInCurrentDungeonToValueOnLastCheckpoint(12);
            Store.SaveGameProgressInDungeonEnd();
        }

        using var game = device.Start();
        Assert.Equal((Dungeon.Green, 3), (Store.LastDungeonUnlocked, Store.LastSubDungeonUnlocked));
        Assert.Equal((100_011, 3), (Store.Coins, Store.Lives));
        Assert.Equal((4, 3), (game.Player.Health, game.Player.Mana));

        Store.RemoveCoins(1);
        Store.RemoveLives(5);
        Assert.Equal((99_999, 0), (Store.Coins, Store.Lives));
    }

    [Fact]
    public void Unlocking_only_moves_forward_and_stops_after_Blue()
    {
        using var game = device.Start();
        (Dungeon, int, Dungeon, int)[] steps =
        [
            (Dungeon.White, 1, Dungeon.Green, 1),
            (Dungeon.Green, 12, Dungeon.Green, 1),
            (Dungeon.Green, 11, Dungeon.Green, 11),
            (Dungeon.Green, 4, Dungeon.Green, 11),
            (Dungeon.Yellow, 7, Dungeon.Yellow, 1),
            (Dungeon.Green, 9, Dungeon.Yellow, 1),
        ];

        foreach (var (dungeon, level, lastDungeon, lastLevel) in steps)
        {
            Store.UnlockDungeon(dungeon, level);
            Assert.Equal((lastDungeon, lastLevel), (Store.LastDungeonUnlocked, Store.LastSubDungeonUnlocked));
        }
    }

    [Fact]
    public void The_grade_follows_the_best_time()
    {
        using var game = device.Start();
        Assert.Equal("<color=#FFFFFF>-</color>", Store.GetSpeedrunGradeRichText(Dungeon.Red));

        var grades = new[] { 900, 899.99f, 600, 599.5f, 1000 }.Select(seconds =>
        {
            Store.SaveSpeedrunLastTime(Dungeon.Red, seconds);
            return Store.GetSpeedrunGrade(Dungeon.Red);
        });

        Assert.Equal("CBBAA", string.Concat(grades));
    }

    [Fact]
    public void The_first_sign_in_keeps_local_progress_and_later_the_cloud_copy_wins()
    {
        using (var game = device.Start())
        {
            Store.AddCoins(10);
            SignIn(game);
            Assert.Equal(10, Store.Coins);

            // Both saves are still under way when the game closes.
            game.Wait(2);
            Store.AddCoins(2);
            Store.AddCoins(3);
        }

        File.Delete(LocalFile);
        using (device.Start())
        {
            Assert.Equal((true, 15), (Store.IsAuthenticated(), Store.Coins));
            Assert.InRange(Store.TotalTimePlayed, 2, 2.5f);
            Assert.Equal(15, LocalCoins());
        }
    }

    [Theory]
    [InlineData(ServiceCall.OpenSavedGame)]
    [InlineData(ServiceCall.CommitSavedGame)]
    public void A_save_reaches_the_local_file_whatever_the_cloud_does(ServiceCall outage)
    {
        using var game = SignIn(device.Start());
        game.Services.Outages = outage;

        Store.AddCoins(7);
        game.Step(3);

        Assert.Equal(7, LocalCoins());
    }

    [Theory]
    [InlineData(ServiceCall.SignIn)]
    [InlineData(ServiceCall.OpenSavedGame)]
    [InlineData(ServiceCall.ReadSavedGame)]
    public void A_start_without_the_cloud_uses_the_local_file(ServiceCall outage)
    {
        using (SignIn(device.Start()))
            Store.AddCoins(7);
        File.WriteAllBytes(LocalFile, SaveFormat.ToBytes(new SavedGameData { Coins = 9 }));

        using (device.Start(outages: outage))
            Assert.Equal(9, Store.Coins);
    }

    [Theory]
    [InlineData(ServiceCall.None)]
    [InlineData(ServiceCall.DeleteSavedGame)]
    public void A_reset_holds_in_both_copies_even_when_the_cloud_cannot_delete(ServiceCall outage)
    {
        using (var game = SignIn(device.Start()))
        {
            Store.AddCoins(7);
            game.Step(3);
            game.Services.Outages = outage;
            Store.ResetSavedDungeons();
            game.Step(5);
            Assert.Equal(0, LocalRecord().Coins);
            Assert.False(GameManager.GameIsPaused);
        }

        AssertTheNextStartAndTheCloudHave(coins: 0);
    }

    [Theory]
    [InlineData(10f, null, false, false)]
    [InlineData(10f, 9.5f, false, false)]
    [InlineData(10f, 10f, false, true)]
    [InlineData(10f, 10.5f, true, false)]
    [InlineData(0f, 3f, true, false)]
    public void The_copy_played_longest_wins_and_a_tie_keeps_this_machines(
        float localTime, float? cloudTime, bool cloudWins, bool alike)
    {
        var local = new SavedGameData { TotalTimePlayed = localTime };
        var cloud = cloudTime is { } time ? new SavedGameData { TotalTimePlayed = time } : null;

        Assert.Equal((cloudWins, alike), (SavedCopies.CloudIsNewer(local, cloud), SavedCopies.AreAlike(local, cloud)));
    }

    [Theory]
    [InlineData("en-US", "Saved game at 1/7/2026 8:15:00 PM")]
    [InlineData("en_GB.UTF-8", "Saved game at 07/01/2026 20:15:00")]
    [InlineData("pt-BR", "Saved game at 07/01/2026 20:15:00")]
    [InlineData("es", "Saved game at 07/01/2026 20:15:00")]
    [InlineData("de-AT", "Saved game at 07.01.2026 20:15:00")]
    [InlineData(null, "Saved game at 2026-01-07 20:15:00")]
    public void The_cloud_save_is_described_with_the_players_own_date(string? locale, string description)
    {
        var setup = device.Setup(TestGame.PLAIN_LEVEL) with { Level = Rooms.Empty };
        var pattern = Locale.GeneralDateTimePattern(locale);
        setup = setup with { Platform = setup.Platform with { DateTimePattern = pattern } };
        using (var game = SignIn(new TestGame(setup)))
        {
            Store.AddCoins(1);
            game.Step(3);
        }

        Assert.Equal(description, File.ReadAllText(CloudFile).Split('\t')[2]);
    }

    [Fact]
    public void Play_while_signed_out_is_kept_when_signing_in_again()
    {
        using (var game = SignIn(device.Start()))
        {
            Store.AddCoins(5);
            game.Step(3);
            Store.SignOut();
            game.Wait(1);
            Store.AddCoins(7);

            SignIn(game);
            Assert.Equal(12, Store.Coins);
        }

        Assert.Equal(12, CloudRecord()!.Coins);
        using (device.Start())
            Assert.Equal((true, 12), (Store.IsAuthenticated(), Store.Coins));
    }

    [Theory]
    [InlineData(ServiceCall.CommitSavedGame)]
    [InlineData(ServiceCall.OpenSavedGame)]
    public void A_save_that_never_reached_the_cloud_wins_at_the_next_start(ServiceCall outage)
    {
        using (var game = SignIn(device.Start()))
        {
            Store.AddCoins(5);
            game.Wait(1);
            game.Services.Outages = outage;
            Store.AddCoins(7);
        }

        AssertTheNextStartAndTheCloudHave(coins: 12);
    }

    [Theory]
    [InlineData("cut in half", 5, ".damaged")]
    [InlineData("blanked", 5, ".damaged")]
    [InlineData("emptied", 5, "empty or not a regular file")]
    [InlineData("missing its last byte", 12, null)]
    [InlineData("grown past any record", 5, ".damaged")]
    public void A_damaged_record_is_kept_aside_and_the_newest_readable_copy_is_used(
        string damage, int coins, string? warning)
    {
        using (device.Start())
        {
            Store.AddCoins(5);
            Store.AddCoins(7);
        }

        var intact = File.ReadAllBytes(LocalFile);
        var damaged = damage switch
        {
            "cut in half" => intact[..(intact.Length / 2)],
            "blanked" => new byte[intact.Length],
            "emptied" => [],
            "grown past any record" => [.. intact, .. new byte[5 << 20]],
            _ => intact[..^1],
        };
        File.WriteAllBytes(LocalFile, damaged);

        using (var game = device.Start())
        {
            Assert.Equal(coins, Store.Coins);
            var warnings = game.Messages.Where(line => line.Contains(LocalFile) && line.Contains(warning ?? "'"));
            Assert.Equal(warning == null ? 0 : 1, warnings.Count());
            Store.AddCoins(1);
        }

        Assert.Equal(coins + 1, LocalRecord().Coins);
        if (warning == ".damaged")
            Assert.Equal(damaged, File.ReadAllBytes(LocalFile + ".damaged"));
    }

    [Fact]
    public void A_save_before_the_load_or_on_a_full_disk_leaves_the_file_whole()
    {
        File.WriteAllBytes(LocalFile, SaveFormat.ToBytes(new SavedGameData { Coins = 9 }));
        using var game = device.Boot();
        game.Until(() => BinarySerialization.IsReady);
        Store.SaveGameProgress();
        game.Until(() => Store.IsReady);

        game.Services.Outages = ServiceCall.WriteFile;
        Store.AddCoins(1);

        Assert.Contains("OFFLINE_SAVED_DATA_2", Assert.Single(game.TakeErrors()));
        Assert.Equal((10, 9), (Store.Coins, LocalCoins()));
        game.Services.Outages = ServiceCall.None;
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_once_and_the_game_plays_on()
    {
        File.WriteAllText(device.PathOf("file"), "");
        using var game = new TestGame(new TestSetup
        {
            Scene = TestGame.PLAIN_LEVEL,
            Level = Rooms.Empty,
            DataFolder = device.PathOf("file/data"),
        });

        Store.AddCoins(5);
        game.Until(() => game.Shows(nameof(ProgressNotSavedMessage)));
        Assert.True(GameManager.GameIsPaused);
        game.Click("Confirm").Until(() => !GameManager.GameIsPaused);

        Store.AddCoins(1);
        game.WalkTo(game.Player.Position.X + 1);

        Assert.False(game.Shows(nameof(ProgressNotSavedMessage)));
        Assert.Equal(6, Store.Coins);
        Assert.Contains(game.TakeErrors(), error => error.Contains("OFFLINE_SAVED_DATA_2"));
    }

    [Fact]
    public void A_record_that_cannot_be_opened_is_kept_aside_where_no_save_reaches_it()
    {
        using (device.Start())
        {
            Store.AddCoins(5);
            Store.AddCoins(7);
        }

        var newest = File.ReadAllBytes(LocalFile);
        using (var game = device.Start(outages: ServiceCall.ReadFile))
        {
            game.Services.Outages = ServiceCall.None;
            Store.AddCoins(1);
            Store.AddCoins(1);
            Assert.Single(game.Messages, line => line.Contains($"'{LocalFile}'") && line.Contains(".damaged"));
        }

        Assert.Equal(newest, File.ReadAllBytes(LocalFile + ".damaged"));
    }

    [Fact]
    public void A_folder_where_the_kept_copy_goes_does_not_stop_the_saves()
    {
        Directory.CreateDirectory(LocalFile + ".previous");

        using (device.Start())
        {
            Store.AddCoins(5);
            Store.AddCoins(7);
        }

        Assert.Equal(12, LocalRecord().Coins);
    }

    [Fact]
    public void A_pipe_in_place_of_the_record_counts_as_absent()
    {
        device.MakePipe("OFFLINE_SAVED_DATA_2");

        using var game = device.Start();
        Store.AddCoins(5);

        Assert.Contains(game.Messages, line => line.Contains(LocalFile) && line.Contains("not a regular file"));
        Assert.Equal(5, LocalRecord().Coins);
    }

    [Fact]
    public void A_pipe_in_place_of_the_analytics_log_neither_hangs_the_game_nor_costs_a_save()
    {
        device.MakePipe("services/analytics.log");
        var hung = false;
        void LetGo(object? _)
        {
            // Lets a stuck open go, so that the test ends either way.
            hung = true;
            var pipe = device.PathOf("services/analytics.log");
            using var reader = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
        }

        using var watchdog = new Timer(LetGo, null, TimeSpan.FromSeconds(20), Timeout.InfiniteTimeSpan);
        using var game = device.Start();
        Store.PlayerFinishedStoryModeNow();
        watchdog.Change(Timeout.Infinite, Timeout.Infinite);

        Assert.False(hung, "The game waited for a reader of the pipe.");
        Assert.True(LocalRecord().PlayerFinishedStoryMode);
        Assert.Contains(game.TakeErrors(), error => error.Contains("analytics.log"));
    }

    [Fact]
    public void Leaderboards_answer_only_a_signed_in_player()
    {
        using var game = device.Start();
        var answers = new List<LeaderboardScoreData?>();
        IReadOnlyList<PlayerProfile> users = [];
        ReportAndRequest(50_000);
        Assert.Null(Assert.Single(answers));

        SignIn(game);
        ReportAndRequest(61_000);
        game.Step();
        Store.RequestTop10Users(answers[1]!, profiles => users = profiles);
        game.Step();

        Assert.Equal(61_000, Assert.Single(answers[1]!.Scores).Milliseconds);
        Assert.Equal(game.Services.Account.Player, Assert.Single(users));

        void ReportAndRequest(long milliseconds)
        {
            Store.ReportSpeedrunTimeToLeaderboard(milliseconds);
            Store.RequestTopSpeedrunScores(
                Store.SPEEDRUN_LEADERBOARD_ID, LeaderboardStart.TopScores, LeaderboardTimeSpan.Daily, answers.Add, 10);
        }
    }

    [Fact]
    public void The_sign_in_button_waits_for_the_store_and_shows_the_session()
    {
        using var game = device.Boot();
        game.Until(() => Store.Instance != null);
        var (spinner, icon, button) = (Widgets.Spinner(), new Image(), new Button());
        var login = new GooglePlayGamesLoginButton
        {
            loadingIcon = spinner.Get<LoadingIcon>(),
            googlePlayGamesIcon = icon,
            googlePlayGamesNotAuthenticatedSprite = Sprites.One("ui/back"),
            googlePlayGamesAuthenticatedSprite = Sprites.One("ui/spinner"),
        };
        new SceneObject("Login", icon, button, login) { SurvivesSceneLoads = true }.With(spinner).Spawn();
        Assert.Equal((true, false), (spinner.IsActive, button.Enabled));

        game.Until(() => button.Enabled);
        Assert.Equal((false, login.googlePlayGamesNotAuthenticatedSprite), (spinner.IsActive, icon.Sprite));

        SignIn(game);
        GooglePlayGamesLoginButton.UpdateSprite();
        Assert.Equal(login.googlePlayGamesAuthenticatedSprite, icon.Sprite);
    }

    static TestGame SignIn(TestGame game)
    {
        Store.Authenticate(SignInInteractivity.CanPromptAlways);
        return game.Step(6);
    }

    int LocalCoins() => LocalRecord().Coins;

    SavedGameData LocalRecord() => SaveFormat.FromBytes<SavedGameData?>(File.ReadAllBytes(LocalFile), null)!;

    string CloudFile => device.PathOf("services/cloud/SAVED_GAMES_2.txt");

    /// <summary>Starts again, signed in, and checks the coins there and in the cloud that the start mends.</summary>
    void AssertTheNextStartAndTheCloudHave(int coins)
    {
        using (var game = device.Start())
        {
            Assert.Equal((true, coins), (Store.IsAuthenticated(), Store.Coins));
            game.Step(3);
        }

        Assert.Equal(coins, CloudRecord()!.Coins);
    }

    SavedGameData? CloudRecord()
    {
        var line = File.ReadAllText(CloudFile).TrimEnd('\n');
        return SaveFormat.FromBytes<SavedGameData?>(Convert.FromBase64String(line.Split('\t')[3]), null);
    }
}

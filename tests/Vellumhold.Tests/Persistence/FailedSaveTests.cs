/*
 * Makes saves fail in different places and checks what the player sees, what is logged and what
 * stays on disk. Outages stand for a failing disk, while a file or pipe put where something else
 * belongs gives a real failure. A failed save leaves the coins in memory ahead of the stored ones,
 * so the tests compare Store.Coins with the record on the device. Errors that are expected are
 * collected with TakeErrors.
 */
using Store = Vellumhold.GooglePlayGamesManager;

namespace Vellumhold.Tests;

/// <summary>Saves that cannot reach the disk: the player is told, plays on, and loses nothing that was stored.</summary>
public sealed class FailedSaveTests : DeviceTests
{
    [Fact]
    public void A_save_before_the_load_or_on_a_full_disk_leaves_the_file_whole()
    {
        device.Save(new SavedGameData { Coins = 9 });
        using var game = device.Boot();
        game.Until(() => BinarySerialization.IsReady);
        // Saving is possible at this point but the record isn't loaded yet. Writing now would
        // replace the 9 stored coins with an empty record.
        Store.SaveGameProgress();
        game.Until(() => Store.IsReady);

        game.Services.Outages = ServiceCall.WriteFile;
        Store.AddCoins(1);

        Assert.Contains("OFFLINE_SAVED_DATA_2", Assert.Single(game.TakeErrors()));
        Assert.Equal((10, 9), (Store.Coins, device.Record().Coins));
        // Lifted before the game is disposed, so that closing finds a disk that works.
        game.Services.Outages = ServiceCall.None;
    }

    [Fact]
    public void A_write_back_that_fails_is_a_failed_save_in_both_copies()
    {
        using (var game = device.Start().SignIn())
        {
            Store.AddCoins(5);
            game.Step(3);
            // The failure comes at the end of a write, when the draft already exists. Neither copy
            // may be replaced by it, and the draft must be removed.
            game.Services.Outages = ServiceCall.WriteBack;
            Store.AddCoins(7);
            game.Step(3);

            Assert.True(game.Shows(nameof(ProgressNotSavedMessage)));
            var errors = game.TakeErrors();
            Assert.Contains(errors, error => error.Contains("OFFLINE_SAVED_DATA_2"));
            Assert.Contains(errors, error => error.Contains("SAVED_GAMES_2"));
            game.Services.Outages = ServiceCall.None;
        }

        Assert.Equal(5, device.Record().Coins);
        Assert.Equal(5, device.CloudRecord()!.Coins);
        Assert.Empty(Directory.GetFiles(device.Folder, "*.draft", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_cloud_file_that_cannot_be_written_is_a_failed_save_too()
    {
        using var game = device.Start().SignIn();
        Directory.Delete(device.PathOf("services/cloud"), recursive: true);
        // A file where the cloud's folder belongs makes that save fail for real, while the local
        // record still gets its 5 coins.
        File.WriteAllText(device.PathOf("services/cloud"), "in the way of the cloud's folder");

        Store.AddCoins(5);
        game.Step(3);

        Assert.True(game.Shows(nameof(ProgressNotSavedMessage)));
        Assert.Contains(game.TakeErrors(), error => error.Contains("SAVED_GAMES_2"));
        Assert.Equal(5, device.Record().Coins);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_once_and_the_game_plays_on()
    {
        // A folder cannot be created beneath a regular file, so no save in this game can succeed.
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

        // This save fails like the first, but the message must not open again and pause the walk.
        Store.AddCoins(1);
        game.WalkTo(game.Player.Position.X + 1);

        Assert.False(game.Shows(nameof(ProgressNotSavedMessage)));
        Assert.Equal(6, Store.Coins);
        Assert.Contains(game.TakeErrors(), error => error.Contains("OFFLINE_SAVED_DATA_2"));
    }

    [Fact]
    public void A_pipe_in_place_of_the_analytics_log_neither_hangs_the_game_nor_costs_a_save()
    {
        device.MakePipe("services/analytics.log");

        // Opening a pipe for writing blocks while nobody reads it, so the game runs under a guard
        // that keeps a hang from stalling the whole test run.
        TestDevice.WithoutHanging(device.PathOf("services/analytics.log"), () =>
        {
            using var game = device.Start();
            Store.PlayerFinishedStoryModeNow();
            Assert.Contains(game.TakeErrors(), error => error.Contains("analytics.log"));
        });

        Assert.True(device.Record().PlayerFinishedStoryMode);
    }
}

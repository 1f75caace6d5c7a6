/*
 * Checks how the record on this machine and its copy in the cloud are kept together. The first
 * test covers the choice between them by play time, and the others run whole games that sign in,
 * save, lose a service or start again. Outages make single service calls fail, and the files on
 * the device show what each copy holds after a game is disposed. AssertTheNextStartAndTheCloudHave
 * is the shared ending for cases where a new start has to bring both copies to the same state.
 */
using Store = Vellumhold.GooglePlayGamesManager;

namespace Vellumhold.Tests;

/// <summary>The record's two copies, this machine's and the cloud's, and which of them goes on.</summary>
public sealed class CloudCopyTests : DeviceTests
{
    [Theory]
    [InlineData(10f, null, true, SavedCopy.PushLocal)]
    [InlineData(10f, 9.5f, true, SavedCopy.PushLocal)]
    [InlineData(10f, 10f, true, SavedCopy.Keep)]
    [InlineData(10f, 10.5f, true, SavedCopy.TakeCloud)]
    [InlineData(0f, 3f, true, SavedCopy.TakeCloud)]
    [InlineData(0f, 3f, false, SavedCopy.Keep)]
    [InlineData(10f, null, false, SavedCopy.Keep)]
    public void The_copy_played_longest_wins_and_a_tie_keeps_this_machines(
        float localTime, float? cloudTime, bool cloudIsKnown, SavedCopy outcome)
    {
        var local = new SavedGameData { TotalTimePlayed = localTime };
        // A null time stands for a cloud without a copy. That differs from cloudIsKnown being
        // false, when the cloud gave no answer: the first case pushes the local record, the second
        // leaves both alone.
        var cloud = cloudTime is { } time ? new SavedGameData { TotalTimePlayed = time } : null;

        Assert.Equal(outcome, SavedCopies.Choose(local, cloud, cloudIsKnown));
    }

    [Fact]
    public void The_first_sign_in_keeps_local_progress_and_later_the_cloud_copy_wins()
    {
        using (var game = device.Start())
        {
            Store.AddCoins(10);
            game.SignIn();
            Assert.Equal(10, Store.Coins);

            // Both saves are still under way when the game closes.
            game.Wait(2);
            Store.AddCoins(2);
            Store.AddCoins(3);
        }

        // With the local file gone, the 15 coins can come only from the cloud, which shows that
        // the saves cut short by closing did arrive. The start then writes them back to the local
        // file.
        File.Delete(device.RecordFile);
        using (device.Start())
        {
            Assert.Equal((true, 15), (Store.IsAuthenticated(), Store.Coins));
            Assert.InRange(Store.TotalTimePlayed, 2, 2.5f);
            Assert.Equal(15, device.Record().Coins);
        }
    }

    [Theory]
    [InlineData(ServiceCall.OpenSavedGame)]
    [InlineData(ServiceCall.CommitSavedGame)]
    public void A_save_reaches_the_local_file_whatever_the_cloud_does(ServiceCall outage)
    {
        using var game = device.Start().SignIn();
        game.Services.Outages = outage;

        Store.AddCoins(7);
        game.Step(3);

        Assert.Equal(7, device.Record().Coins);
    }

    [Theory]
    [InlineData(ServiceCall.SignIn)]
    [InlineData(ServiceCall.OpenSavedGame)]
    [InlineData(ServiceCall.ReadSavedGame)]
    public void A_start_without_the_cloud_uses_the_local_file(ServiceCall outage)
    {
        using (device.Start().SignIn())
            Store.AddCoins(7);
        // The 9 coins differ from the cloud's 7, so the result tells which copy was used. This
        // record carries no play time and would lose to the cloud copy if that could be read.
        device.Save(new SavedGameData { Coins = 9 });

        using (device.Start(outages: outage))
            Assert.Equal(9, Store.Coins);
    }

    [Theory]
    [InlineData(ServiceCall.None)]
    [InlineData(ServiceCall.DeleteSavedGame)]
    public void A_reset_holds_in_both_copies_even_when_the_cloud_cannot_delete(ServiceCall outage)
    {
        using (var game = device.Start().SignIn())
        {
            Store.AddCoins(7);
            game.Step(3);
            game.Services.Outages = outage;
            Store.ResetSavedDungeons();
            game.Step(5);
            Assert.Equal(0, device.Record().Coins);
            // A pause would mean that a message is open, and a cloud that cannot delete must not
            // bother the player with one.
            Assert.False(GameManager.GameIsPaused);
        }

        // The emptied record has to win at the next start as well, or the 7 coins would come back
        // from the cloud.
        AssertTheNextStartAndTheCloudHave(coins: 0);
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
        // The pattern is worked out from the locale name and handed to the game with the setup, so
        // the result doesn't depend on the machine that runs the test. A null locale gives the
        // year-first form.
        var pattern = Locale.GeneralDateTimePattern(locale);
        setup = setup with { Platform = setup.Platform with { DateTimePattern = pattern } };
        using (var game = new TestGame(setup).SignIn())
        {
            Store.AddCoins(1);
            game.Step(3);
        }

        // The cloud file is one line of cells parted by tabs, with the description in the third.
        Assert.Equal(description, File.ReadAllText(device.CloudFile).Split('\t')[2]);
    }

    [Fact]
    public void Play_while_signed_out_is_kept_when_signing_in_again()
    {
        using (var game = device.Start().SignIn())
        {
            Store.AddCoins(5);
            game.Step(3);
            Store.SignOut();
            // This second of play makes the local record the longer one, so signing in keeps its
            // 12 coins over the cloud's 5.
            game.Wait(1);
            Store.AddCoins(7);

            game.SignIn();
            Assert.Equal(12, Store.Coins);
        }

        Assert.Equal(12, device.CloudRecord()!.Coins);
        using (device.Start())
            Assert.Equal((true, 12), (Store.IsAuthenticated(), Store.Coins));
    }

    [Theory]
    [InlineData(ServiceCall.CommitSavedGame)]
    [InlineData(ServiceCall.OpenSavedGame)]
    public void A_save_that_never_reached_the_cloud_wins_at_the_next_start(ServiceCall outage)
    {
        using (var game = device.Start().SignIn())
        {
            Store.AddCoins(5);
            // Play time has to grow between the two saves. The local record then outlasts the
            // cloud's at the next start and is pushed there.
            game.Wait(1);
            game.Services.Outages = outage;
            Store.AddCoins(7);
        }

        AssertTheNextStartAndTheCloudHave(coins: 12);
    }

    [Theory]
    [InlineData("revision")]
    [InlineData("time")]
    [InlineData("bytes")]
    public void A_damaged_cloud_cell_is_warned_about_and_set_aside(string cell)
    {
        using (var game = device.Start().SignIn())
        {
            Store.AddCoins(5);
            game.Step(3);
        }

        var cells = File.ReadAllText(device.CloudFile).Split('\t');
        // The cell stays valid Base64, so decoding works and the failure comes only when the bytes
        // are read as a record. The other two cells get text that is no number.
        if (cell == "bytes")
            cells[3] = Convert.ToBase64String("no record"u8) + "\n";
        else
            cells[cell == "revision" ? 0 : 1] = "x7";
        var damaged = string.Join('\t', cells);
        File.WriteAllText(device.CloudFile, damaged);

        using (var game = device.Start())
        {
            // The 5 coins come from the local file, which was left whole.
            Assert.Equal(5, Store.Coins);
            Assert.Single(game.Messages, line => line.Contains(device.CloudFile) && line.Contains(".damaged"));
        }

        Assert.Equal(damaged, File.ReadAllText(device.CloudFile + ".damaged"));
    }

    /// <summary>Starts again, signed in, and checks the coins there and in the cloud that the start mends.</summary>
    void AssertTheNextStartAndTheCloudHave(int coins)
    {
        using (var game = device.Start())
        {
            Assert.Equal((true, coins), (Store.IsAuthenticated(), Store.Coins));
            // The push to the cloud takes a few steps after the start, so the cloud is read only
            // after these and the closing.
            game.Step(3);
        }

        Assert.Equal(coins, device.CloudRecord()!.Coins);
    }
}

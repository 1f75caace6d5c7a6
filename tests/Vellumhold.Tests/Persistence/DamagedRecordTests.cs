/*
 * Damages, hides or removes the record between two runs and checks which copy the next start goes
 * on from. SaveTwice leaves the usual ground: 12 coins in the record and 5 in the ".previous" copy
 * beside it, so the number of coins tells which file was read. Copies that cannot be used are set
 * aside as ".damaged" or ".unread", and a ".draft" is a new record not yet renamed into place.
 * Files are changed only while no game is running, since a game writes them as it saves and
 * closes.
 */
using Store = Vellumhold.GooglePlayGamesManager;

namespace Vellumhold.Tests;

/// <summary>A record that is damaged, missing, unreadable or cut off in a replace, and what the next start makes of it.</summary>
public sealed class DamagedRecordTests : DeviceTests
{
    [Theory]
    [InlineData(FileDamage.CutInHalf, 5, ".damaged")]
    [InlineData(FileDamage.Blanked, 5, ".damaged")]
    [InlineData(FileDamage.Emptied, 5, "empty or not a regular file")]
    [InlineData(FileDamage.MissingItsLastByte, 12, null)]
    [InlineData(FileDamage.GrownPastAnyRecord, 5, ".damaged")]
    public void A_damaged_record_is_kept_aside_and_the_newest_readable_copy_is_used(
        FileDamage damage, int coins, string? warning)
    {
        SaveTwice();
        device.Damage(device.RecordFile, damage);
        // Read before the start, because the game will write a new record over this file.
        var damaged = File.ReadAllBytes(device.RecordFile);

        using (var game = device.Start())
        {
            Assert.Equal(coins, Store.Coins);
            // Where no warning is expected, the quote mark matches a message that names the
            // record's path in quotes, so the count of zero covers other wordings too. Without its
            // last byte the record still reads as 12 coins.
            var warnings = game.Messages.Where(line => line.Contains(device.RecordFile) && line.Contains(warning ?? "'"));
            Assert.Equal(warning == null ? 0 : 1, warnings.Count());
            Store.AddCoins(1);
        }

        Assert.Equal(coins + 1, device.Record().Coins);
        if (warning == ".damaged")
            Assert.Equal(damaged, File.ReadAllBytes(device.RecordFile + ".damaged"));
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_told_kept_and_taken_up_again_once_it_can_be()
    {
        using (var game = device.Start())
        {
            Store.AddCoins(5);
            // Gives the stored record more play time than the short run that follows it.
            game.Wait(2);
            Store.AddCoins(7);
        }

        var newest = File.ReadAllBytes(device.RecordFile);
        using (var game = device.Start(outages: ServiceCall.ReadFile))
        {
            // Reading works again at once, but the start has already gone on without the record.
            // The message must still appear.
            game.Services.Outages = ServiceCall.None;
            game.Step(2);
            Assert.True(game.Shows(nameof(ProgressNotReadMessage)));
            Assert.Contains(game.Messages, line => line.Contains($"'{device.RecordFile}'") && line.Contains(".unread"));
            // Two saves, since each one moves the record before it to the kept copy. The ".unread"
            // file has to outlast both.
            Store.AddCoins(1);
            Store.AddCoins(1);
        }

        Assert.Equal(newest, File.ReadAllBytes(device.RecordFile + ".unread"));
        Assert.Empty(Directory.GetFiles(device.Folder, "OFFLINE_SAVED_DATA_2*.damaged*"));
        using (var game = device.Start())
        {
            // The 12 coins come from the copy set aside, not from what was saved while it could
            // not be read.
            Assert.Equal(12, Store.Coins);
            Assert.False(game.Shows(nameof(ProgressNotReadMessage)));
        }
    }

    [Fact]
    public void A_record_still_unreadable_at_the_next_start_is_told_again()
    {
        SaveTwice();
        using (device.Start(outages: ServiceCall.ReadFile))
            Store.AddCoins(1);

        using var game = device.Start(outages: ServiceCall.ReadFile);
        game.Services.Outages = ServiceCall.None;
        game.Step(2);
        Assert.True(game.Shows(nameof(ProgressNotReadMessage)));
    }

    [Fact]
    public void A_folder_where_the_kept_copy_goes_does_not_stop_the_saves()
    {
        // A folder under that name blocks the step that keeps the old record, and the new one must
        // still be stored.
        Directory.CreateDirectory(device.RecordFile + ".previous");

        SaveTwice();

        Assert.Equal(12, device.Record().Coins);
    }

    [Fact]
    public void A_folder_in_place_of_the_record_leaves_the_kept_copy_to_go_on_from()
    {
        SaveTwice();
        File.Delete(device.RecordFile);
        Directory.CreateDirectory(device.RecordFile);

        using (var game = device.Start())
        {
            Assert.Equal(5, Store.Coins);
            Store.AddCoins(1);
            // The save cannot replace a folder, so it reports an error. The kept copy has to stay
            // at 5 coins, as it is the only good one left.
            Assert.Contains(game.TakeErrors(), error => error.Contains(device.RecordFile));
        }

        Assert.Equal(5, TestDevice.RecordIn(device.RecordFile + ".previous")!.Coins);
    }

    [Fact]
    public void A_pipe_in_place_of_the_record_counts_as_absent()
    {
        device.MakePipe("OFFLINE_SAVED_DATA_2");

        using var game = device.Start();
        Store.AddCoins(5);

        // Opening a pipe that nobody writes to would block, so it has to be recognised before it
        // is read. The next save then puts a regular file in its place.
        Assert.Contains(game.Messages, line => line.Contains(device.RecordFile) && line.Contains("not a regular file"));
        Assert.Equal(5, device.Record().Coins);
    }

    [Fact]
    public void With_a_hundred_copies_set_aside_the_oldest_gives_way_to_the_newest()
    {
        using (device.Start())
            Store.AddCoins(5);
        var start = DateTime.UtcNow.AddDays(-200);
        for (var number = 1; number <= 100; number++)
        {
            var aside = device.RecordFile + ".damaged" + (number == 1 ? "" : $"-{number}");
            File.WriteAllText(aside, $"copy {number}");
            // Age and number are deliberately out of step: copy 40 gets day 0 and is the oldest,
            // while copy 39 gets day 99 and is the newest. Going by number would remove the wrong
            // one.
            File.SetLastWriteTimeUtc(aside, start.AddDays((number + 60) % 100));
        }

        device.Damage(device.RecordFile, FileDamage.Blanked);
        var damaged = File.ReadAllText(device.RecordFile);
        using (device.Start())
            Store.AddCoins(1);

        var asides = Directory.GetFiles(device.Folder, "*.damaged*").Select(File.ReadAllText).ToArray();
        // The count stays at 100 because the new damaged copy takes the place of the oldest.
        Assert.Equal(100, asides.Length);
        Assert.Contains(damaged, asides);
        Assert.DoesNotContain("copy 40", asides);
        Assert.Contains("copy 39", asides);
    }

    [Theory]
    [InlineData(null, 12)]
    [InlineData(FileDamage.CutInHalf, 5)]
    public void A_replace_cut_off_between_its_renames_goes_on_from_the_newest_copy_it_left(
        FileDamage? draftDamage, int coins)
    {
        SaveTwice();

        // As Wine leaves it: the record was renamed to the kept copy, and the draft not yet renamed to the record.
        var draft = $"{device.RecordFile}.{Guid.NewGuid():N}.draft";
        File.Move(device.RecordFile, draft);
        // The draft now looks a day older than the kept copy, so going by file times would pick
        // the 5 coins instead of the 12.
        File.SetLastWriteTimeUtc(draft, DateTime.UtcNow.AddDays(-1));
        if (draftDamage is { } damage)
            device.Damage(draft, damage);

        using (var game = device.Start())
        {
            Assert.Equal(coins, Store.Coins);
            Assert.DoesNotContain(game.Messages, line => line.Contains("is missing"));
            Store.AddCoins(1);
        }

        Assert.Equal(coins + 1, device.Record().Coins);
        // The save that follows moves the recovered record to the kept copy, and no draft may be
        // left behind.
        Assert.Equal(coins, TestDevice.RecordIn(device.RecordFile + ".previous")!.Coins);
        Assert.Empty(Directory.GetFiles(device.Folder, "*.draft"));
    }

    [Fact]
    public void A_record_deleted_by_hand_starts_a_new_game()
    {
        SaveTwice();
        // Unlike in a replace that was cut off, no draft is left here. The missing record is
        // therefore taken as the player's wish, and the kept copy with its 5 coins is deleted too.
        File.Delete(device.RecordFile);

        using (var game = device.Start())
        {
            Assert.Equal(0, Store.Coins);
            Assert.Single(game.Messages, line => line.Contains($"'{device.RecordFile}' is missing"));
        }

        Assert.False(File.Exists(device.RecordFile + ".previous"));
    }

    [Fact]
    public void A_reset_leaves_no_earlier_progress_on_disk()
    {
        using (var game = device.Start())
        {
            Store.AddCoins(5);
            game.Step();
            Store.AddCoins(7);
            game.Step();
            Store.ResetSavedDungeons();
        }

        Assert.All(Directory.GetFiles(device.Folder, "OFFLINE*"), file => Assert.Equal(0, TestDevice.RecordIn(file)!.Coins));
        // Blanking the record forces the start to use the kept copy, which must hold no coins from
        // before the reset either.
        device.Damage(device.RecordFile, FileDamage.Blanked);
        using (device.Start())
            Assert.Equal(0, Store.Coins);
    }

    // Leaves a record of 12 coins, and 5 in the copy kept beside it.
    void SaveTwice()
    {
        using var game = device.Start();
        Store.AddCoins(5);
        // The step separates the two saves. Without it there might be no record of 5 coins to keep
        // beside the one of 12.
        game.Step();
        Store.AddCoins(7);
    }
}

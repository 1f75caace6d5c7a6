/*
 * Runs the local platform services against a test folder and checks what survives from one start
 * to the next, also when files are damaged or cannot be opened. Start stands for one launch of the
 * game: it builds services over the same folder, signs in and lets a few frames pass. Results
 * arrive in callbacks during Update, or at Dispose for what is still pending, so a test must call
 * Settle or dispose before it looks. Errors and warnings from every instance made by Start gather
 * in two lists that a test shares across its launches.
 */
namespace Vellumhold.Tests;

public sealed class PlatformServicesTests : DeviceTests
{
    readonly List<string> errors = [];
    readonly List<string> warnings = [];

    [Fact]
    public void Signing_in_takes_the_players_wish_and_is_remembered_until_signing_out()
    {
        // Nothing is remembered yet, so a start that may prompt only once stays signed out. It
        // takes CanPromptAlways to sign in, after which the weaker wish is enough.
        Assert.False(Start(SignInInteractivity.CanPromptOnce).Account.IsSignedIn);
        Assert.True(Start(SignInInteractivity.CanPromptAlways).Account.IsSignedIn);

        var remembered = Start(SignInInteractivity.CanPromptOnce).Account;
        Assert.True(remembered.IsSignedIn);

        remembered.SignOut();
        Assert.False(Start(SignInInteractivity.CanPromptOnce).Account.IsSignedIn);
    }

    /// <summary>A text editor may save the file with a byte-order mark and Windows line ends.</summary>
    [Fact]
    public void A_file_saved_by_a_text_editor_still_keeps_the_player_signed_in()
    {
        var account = Path.Combine(Folder, "services", "account.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(account)!);
        // The first three bytes are the UTF-8 byte-order mark. Neither it nor the carriage return
        // may count as part of the text.
        File.WriteAllBytes(account, [0xEF, 0xBB, 0xBF, .. "signed-in\r\n"u8]);

        Assert.True(Start(SignInInteractivity.CanPromptOnce).Account.IsSignedIn);
        Assert.Empty(warnings);
    }

    [Fact]
    public void Each_result_takes_a_frame_and_what_is_pending_completes_at_exit()
    {
        var services = Start();
        var steps = new List<string>();
        services.SavedGames.Open("save", game =>
        {
            steps.Add("opened");
            // Asked for from inside a callback, so it is still pending after the update that ran
            // the callback. Dispose has to finish it.
            services.SavedGames.Commit(game!, TimeSpan.Zero, "", [7], _ => steps.Add("committed"));
        });
        Assert.Empty(steps);

        services.Update();
        Assert.Equal(["opened"], steps);

        services.Dispose();
        Assert.Equal([7], CloudBytes(Start()));
    }

    /// <summary>
    /// Two versions meet when both were opened from the same state. Then the longer played time
    /// wins, 10 against 5, and a tie goes to the later commit. A version opened after the first
    /// commit builds on it and replaces it even with less time.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 1)]
    [InlineData(true, 10, 2)]
    [InlineData(false, 5, 2)]
    public void Only_versions_that_meet_are_settled_by_played_time(bool openedTogether, int secondTime, byte kept)
    {
        var services = Start();
        var early = Open(services);
        services.SavedGames.Commit(early, TimeSpan.FromSeconds(10), "", [1], _ => { });
        // Opening again lets frames pass, so the first commit is done before the second version is
        // taken. Reusing the early one leaves both commits with the same base.
        var second = openedTogether ? early : Open(services);
        services.SavedGames.Commit(second, TimeSpan.FromSeconds(secondTime), "", [2], _ => { });

        Assert.Equal([kept], CloudBytes(services));
    }

    [Fact]
    public void The_views_show_what_was_earned_and_return_when_closed()
    {
        foreach (var (name, milliseconds) in new[] { ("Ana", 900), ("Bo", 700), ("Ana", 500), ("Ana", 800) })
        {
            // Disposed at the end of each round, which completes the submission before the next
            // player starts.
            using var rival = Start(player: name);
            rival.Leaderboards.Submit("green", milliseconds);
            rival.Achievements.Unlock("emerald");
        }

        var services = Start(player: "Bo");
        var closed = 0;
        services.Views.ShowLeaderboard("green", () => closed++);
        Settle(services);
        var rows = Assert.IsType<LeaderboardView>(services.Views.OpenView).Rows;
        // Each player has one row with the best time, fastest first: 900, 500 and 800 leave 500,
        // which stands before the other player's 700.
        Assert.Equal([("Ana", 500L), ("Bo", 700L)], rows.Select(row => (row.Holder.Name, row.Score.Milliseconds)));

        services.Views.Close();
        services.Views.ShowAchievements(() => closed++);
        Settle(services);
        Assert.Equal(["emerald"], Assert.IsType<AchievementsView>(services.Views.OpenView).Unlocked);
        // Only the leaderboard was closed. The achievements view is still open, so its callback
        // has not run.
        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_line_costs_only_itself_and_a_file_damaged_throughout_counts_as_absent(bool throughout)
    {
        using (var first = Start())
        {
            first.Preferences.SetInt("volume", 3);
            first.Preferences.SetInt("music", 1);
            first.Preferences.Save();
            first.Achievements.Unlock("emerald");
            first.Achievements.Unlock("ruby");
            first.SavedGames.Commit(Open(first), TimeSpan.Zero, "", [1], _ => { });
        }

        // Bytes that are not valid UTF-8, ended by a line feed so that they form one line of their
        // own.
        byte[] damage = [0xFF, 0, 9, 0xC3, (byte)'\n'];
        var files = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories);
        // Partial damage replaces the last byte with a line feed and appends the bad line, so the
        // damage cannot run into the line before it.
        foreach (var file in files)
            File.WriteAllBytes(file, throughout ? damage : [.. File.ReadAllBytes(file)[..^1], (byte)'\n', .. damage]);

        Assert.Equal(!throughout, Start(SignInInteractivity.CanPromptOnce).Account.IsSignedIn);
        // The start above has already warned about damaged files. Without this, its warnings would
        // spoil the count of one for each file at the end.
        warnings.Clear();
        var services = Start();
        Assert.Equal(throughout ? -1 : 3, services.Preferences.GetInt("volume", -1));
        Assert.Equal(throughout ? [] : ["emerald", "ruby"], services.Achievements.Unlocked);
        Assert.Equal(throughout ? [] : [1], CloudBytes(services));

        // A new unlock must join what could still be read, and must also work when nothing could.
        services.Achievements.Unlock("opal");
        Settle(services);
        Assert.Equal(throughout ? ["opal"] : ["emerald", "ruby", "opal"], services.Achievements.Unlocked);
        Assert.Empty(errors);
        Assert.Equal(files.Length, warnings.Count);
    }

    /// <summary>
    /// As after one start as another user (another owner's files, mode 600) or at a disk error: the files cannot be
    /// opened, which tells nothing of what they hold.
    /// </summary>
    [Fact]
    public void A_file_that_cannot_be_opened_counts_as_absent_for_the_run_and_is_read_again_later()
    {
        using (var first = Start())
        {
            first.Preferences.SetInt("volume", 3);
            first.Preferences.Save();
            first.Achievements.Unlock("emerald");
            first.SavedGames.Commit(Open(first), TimeSpan.Zero, "", [1], _ => { });
            Settle(first);
        }

        // Keeps the exact bytes of each file, to compare after the run that could not read them.
        var files = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);
        // Built by hand instead of through Start, because the outage must be in force before the
        // sign-in reads any file.
        var unread = PlatformServices.Local(Folder, new PlatformOptions());
        unread.ErrorReported += errors.Add;
        unread.WarningReported += warnings.Add;
        unread.Outages = ServiceCall.ReadFile;
        unread.Account.SignIn(SignInInteractivity.CanPromptOnce, _ => { });
        Settle(unread);
        Assert.False(unread.Account.IsSignedIn);
        Assert.Equal(-1, unread.Preferences.GetInt("volume", -1));
        Assert.Empty(unread.Achievements.Unlocked);

        // What the run changes cannot replace what it could not read.
        unread.Preferences.SetInt("volume", 9);
        unread.Preferences.Save();
        unread.Account.SignIn(SignInInteractivity.CanPromptAlways, _ => { });
        Settle(unread);
        // Dispose completes what is pending, so a write that would replace a file has happened
        // before the comparison below.
        unread.Dispose();

        // Compares paths as well as contents, so a file added by the run fails the test too.
        Assert.Equal(files, Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes));
        Assert.Empty(errors);
        Assert.NotEmpty(warnings);
        var services = Start(SignInInteractivity.CanPromptOnce);
        Assert.True(services.Account.IsSignedIn);
        Assert.Equal(3, services.Preferences.GetInt("volume", -1));
        Assert.Equal(["emerald"], services.Achievements.Unlocked);
        Assert.Equal([1], CloudBytes(services));
    }

    [Fact]
    public async Task Two_writers_never_leave_a_mixed_file()
    {
        var path = Path.Combine(Folder, "record");
        var files = Start().Files;
        // The content follows the rule checked below: value 0 goes with 1000 bytes, 1 with 2000
        // and 2 with 3000.
        files.Write(path, new byte[1000]);

        await Task.WhenAll(Enumerable.Range(1, 2).Select(writer => Task.Run(() =>
        {
            for (var round = 0; round < 25; round++)
            {
                AtomicFile.Write(path, Enumerable.Repeat((byte)writer, 1000 * (writer + 1)).ToArray());
                var bytes = files.Read(path)!;
                // Single fails if bytes of both writers are mixed, and the length fails if a file
                // was cut short or has a longer one's tail.
                Assert.Equal(1000 * (Assert.Single(bytes.Distinct()) + 1), bytes.Length);
            }
        })));

        // Looks only at the top folder, where a leftover temporary file beside the record would
        // show up.
        Assert.Equal([path], Directory.GetFiles(Folder));
    }

    [Fact]
    public void The_analytics_file_stays_bounded()
    {
        var analytics = Start().Analytics;
        for (var index = 0; index < 1000; index++)
            analytics.LogEvent("event", "value", new string('x', 1000));

        var files = new DirectoryInfo(Folder).GetFiles("*", SearchOption.AllDirectories);
        // The events carry a million characters in their values alone, so staying under 300,000
        // bytes means old or new ones were dropped. The lower bound rules out that nothing was
        // written.
        Assert.InRange(files.Sum(file => file.Length), 1, 300_000);
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened(string address, bool isOpened)
    {
        var opened = new HashSet<Uri>();
        // Add returns true for a new address, which serves as the answer that the link was opened.
        var services = PlatformServices.Local(Folder, new PlatformOptions { OpenLink = opened.Add });
        services.ErrorReported += errors.Add;

        services.Links.Open(address);

        Assert.Equal(isOpened ? (1, 0) : (0, 1), (opened.Count, errors.Count));
    }

    /// <summary>
    /// Three frames, because each result takes one and a callback may ask for something more.
    /// </summary>
    static void Settle(PlatformServices services)
    {
        for (var frame = 0; frame < 3; frame++)
            services.Update();
    }

    /// <summary>
    /// Gives null, despite the mark, if the callback has not come within the frames of Settle.
    /// </summary>
    static SavedGame Open(PlatformServices services)
    {
        SavedGame? opened = null;
        services.SavedGames.Open("save", game => opened = game);
        Settle(services);
        return opened!;
    }

    /// <summary>
    /// Opens the save anew, which also lets earlier commits finish, and so reads the latest settled
    /// version.
    /// </summary>
    static byte[] CloudBytes(PlatformServices services)
    {
        byte[]? read = null;
        services.SavedGames.Read(Open(services), bytes => read = bytes);
        Settle(services);
        return read!;
    }

    /// <summary>
    /// Does not dispose what it returns. A test that needs pending work written out must do that
    /// itself.
    /// </summary>
    PlatformServices Start(SignInInteractivity signIn = SignInInteractivity.CanPromptAlways, string player = "Wick")
    {
        var services = PlatformServices.Local(Folder, new PlatformOptions { Player = new(player, player) });
        services.ErrorReported += errors.Add;
        services.WarningReported += warnings.Add;
        services.Account.SignIn(signIn, _ => { });
        Settle(services);
        return services;
    }
}

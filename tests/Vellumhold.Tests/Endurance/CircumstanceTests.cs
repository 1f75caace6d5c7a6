/*
 * Checks that frame rate, stalls, number formats and the moment of closing change neither the play
 * nor what is saved. Play turns a whole run into a diary of the hero's positions, the texts on
 * screen and the bytes of the files, and the first two tests compare it with UsualDiary, made at
 * 60 frames a second without stalls. The closing test compares the progress seen in one run with
 * that loaded by the next on the same device.
 */
using System.Globalization;
using Vellumhold.Routes;

namespace Vellumhold.Tests;

/// <summary>The machine, and what its owner does to the window, make no difference to the game or the saves.</summary>
public sealed class CircumstanceTests
{
    const string LEVEL = "GreenDungeon3";

    /// <summary>
    /// Played once, when first needed, and then shared by the tests that compare against it.
    /// </summary>
    static readonly Lazy<string[]> UsualDiary = new(() => Play(rate: 60, stall: 0));

    [Theory]
    [InlineData(30, 0)]
    [InlineData(144, 0)]
    [InlineData(60, 5)]
    public void A_level_plays_alike_at_any_frame_rate_and_through_stalls(double rate, double stall) =>
        Assert.Equal(UsualDiary.Value, Play(rate, stall));

    [Fact]
    public void A_level_plays_alike_where_numbers_and_dates_are_written_otherwise()
    {
        // The usual diary is fetched before the culture changes. If it were first played under the
        // foreign one, both sides would share the same mistakes.
        var (usual, before) = (UsualDiary.Value, CultureInfo.CurrentCulture);
        // The clone can be written to, unlike the invariant culture itself. With it, 1.5 is
        // written as 1,5.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        foreign.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" };
        foreign.DateTimeFormat = new() { DateSeparator = ".", TimeSeparator = "." };
        CultureInfo.CurrentCulture = foreign;
        try
        {
            Assert.Equal(usual, Play(rate: 60, stall: 0));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_in_any_frame_from_the_start_to_a_level_end_loses_nothing(bool isSignedIn)
    {
        const int COINS = 40;
        var room = Rooms.Hall().Add("Coin", 2, 1).Add("EndSign", 3.5f, 1);
        // Each round closes the game one frame later than the last, and the sweep goes on until
        // the level has been won in eight rounds.
        for (var (frames, framesSinceWin) = (0, 0); framesSinceWin < 8; frames++)
        {
            using var device = new TestDevice();
            using (var earlier = device.Start())
            {
                if (isSignedIn)
                    GooglePlayGamesManager.Authenticate(SignInInteractivity.CanPromptAlways);
                earlier.Step(5);
                GooglePlayGamesManager.AddCoins(COINS);
            }

            (int, int) progress;
            // The run does not wait for its scene, so the early rounds close it while it is still
            // loading.
            using (var game = new TestGame(device.Setup(LEVEL) with { Level = room, WaitsForScene = false }))
            {
                game.Hold(Pad.Right).Step(frames);
                // Before the services are ready there is no progress to read, so the 40 coins of
                // the earlier run and level 1 are expected to survive.
                progress = GooglePlayGamesManager.IsReady ? Progress() : (COINS, 1);
                framesSinceWin += DungeonEnd.Instance == null ? 0 : 1;
            }

            using var later = device.Start();
            Assert.Equal(progress, Progress());
        }

        static (int, int) Progress() => (GooglePlayGamesManager.Coins, GooglePlayGamesManager.LastSubDungeonUnlocked);
    }

    /// <summary>Plays a route as the window would, and returns the hero's path, the last texts and the files.</summary>
    /// <param name="stall">Seconds for which every hundredth frame is late.</param>
    static string[] Play(double rate, double stall)
    {
        using var device = new TestDevice();
        using var game = new TestGame(device.Setup(LEVEL) with { WaitsForScene = false });
        var (pacer, picture, diary) = (new FramePacer(rate, start: 0), new DrawList(), new List<string>());
        var (frames, ticksDue) = (0, 0);

        new Pilot(game.Run, Tick, LEVEL).Play(Route.Load(TestGame.Content, LEVEL), Way.Direct);
        game.Until(() => DungeonEnd.ButtonsAreOnShowPosition);

        // Sorted, because the order in which files are listed is not guaranteed and would upset
        // the comparison.
        var files = Directory.GetFiles(device.Folder, "*", SearchOption.AllDirectories).Order();
        return [.. diary, .. game.Texts, .. files.Select(file => Convert.ToHexString(File.ReadAllBytes(file)))];

        void Tick()
        {
            // Draws frames until the pacer owes a tick, then spends one tick per call. A fast
            // display thus draws several times between ticks, and a slow one runs several ticks
            // between pictures.
            while (ticksDue == 0)
            {
                game.Run.Draw(picture);
                // The division is of whole numbers, so lateness grows in jumps: with a stall of 5,
                // frame 99 is on time, frame 100 is 5 seconds late and frame 200 is 10.
                ticksDue = pacer.BeginFrame(++frames / rate + frames / 100 * stall);
                game.Run.SmoothedFrameTime = pacer.SmoothedFrameTime;
            }

            ticksDue--;
            game.Step();
            // "R" keeps every digit, so the smallest drift shows, and the invariant culture keeps
            // the diary itself from varying with the machine's. While there is no hero, the line
            // is empty.
            diary.Add(Player.Instance?.Position.ToString("R", CultureInfo.InvariantCulture) ?? "");
        }
    }
}

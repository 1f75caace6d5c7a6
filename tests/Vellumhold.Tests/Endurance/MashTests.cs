/*
 * Plays random input from a scene and checks that nothing breaks. Starts pairs scenes with seeds,
 * and the test turns each pair into one random source that decides the language, the saved
 * progress, the outages and the input. A level is first played partway along its route and a boss
 * is wounded, so that the mashing begins where more can go wrong. Pilot and Masher both play their
 * frames through Watchdog.Step, which checks each of them, and at the end the watchdog must find
 * the menu again.
 */
using System.Globalization;
using Vellumhold.Routes;

namespace Vellumhold.Tests;

/// <summary>
/// Random play from a few scenes. With <c>VELLUMHOLD_MASH=1-5</c> it starts from every scene, with each of those seeds.
/// </summary>
public sealed class MashTests
{
    const int FRAMES = 60 * Time.TICKS_PER_SECOND;
    const float NEAR = 3;

    static readonly string[] Sample =
    [
        "Logo", "Menu", "GreenDungeon1", "GreenDungeon9", "YellowDungeon10", "YellowDungeonBossFight", "BlueDungeon4",
        "RedDungeon6", "WhiteDungeonEmeraldCutscene", "FinalCutscene",
    ];

    public static TheoryData<string, int> Starts()
    {
        // Unset gives null, "1-5" gives [1, 5] and "3" gives [3], whose first and last entry are
        // the same, so one seed is played.
        var range = Environment.GetEnvironmentVariable("VELLUMHOLD_MASH")?.Split('-')
            .Select(seed => int.Parse(seed, CultureInfo.InvariantCulture)).ToArray();
        var scenes = range == null ? Sample : [.. BuildOrder.Scenes.Select(scene => scene.Name).Where(CanStartIn)];
        var starts = new TheoryData<string, int>();
        // Without a range the ten sample scenes get seeds 1 and 2, which makes 20 cases.
        for (var seed = range?[0] ?? 1; seed <= (range?[^1] ?? 2); seed++)
        {
            foreach (var scene in scenes)
                starts.Add(scene, seed);
        }

        return starts;
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void Random_input_breaks_nothing_and_the_menu_stays_within_reach(string scene, int seed)
    {
        // Folds the name into the seed by hand because string.GetHashCode differs between
        // processes. The later draws share this source, so adding or moving one changes the whole
        // run of a known seed.
        var random = new System.Random(scene.Aggregate(seed, (hash, letter) => hash * 31 + letter));
        var isLevel = scene.Contains("Dungeon") && char.IsDigit(scene[^1]);
        // Of the seeds 1 and 2, the even one plays a level as a speedrun, so the sample covers
        // both modes.
        var isSpeedrun = (isLevel && seed % 2 == 0) || scene.StartsWith("Speedrun");
        using var device = new TestDevice { Language = random.GetItems(Enum.GetValues<SystemLanguage>(), 1)[0] };
        if (isSpeedrun || random.Next(3) > 0)
            device.Save(SomeProgress(random, hasFinished: isSpeedrun || random.Next(2) == 0));

        using var game = new TestGame(device.Setup(scene == "Logo" ? null : scene) with
        {
            Seed = seed,
            WaitsForScene = !isLevel,
            BeforeScene = () => GameManager.GameMode = isSpeedrun ? GameMode.Speedrun : GameMode.Story,
        });
        var watchdog = new Watchdog(game);
        if (isLevel)
            PlayPartOfRoute(game, scene, random, watchdog.Step);
        else if (scene.EndsWith("BossFight"))
            BossFighter.Wound(game, healthLeft: random.Next(Boss.FULL_HEALTH + 1));

        // A failed write or link is rightly logged as an error, and a file that cannot be read is set aside.
        if (random.Next(4) == 0)
        {
            var logged = ServiceCall.WriteFile | ServiceCall.ReadFile | ServiceCall.WriteBack | ServiceCall.OpenLink;
            game.Services.Outages = (ServiceCall)random.Next() & ~logged;
        }

        // Lasts from 30 up to 90 seconds of play.
        new Masher(game, random, watchdog.Step).Play(random.Next(FRAMES / 2, FRAMES * 3 / 2));

        watchdog.LeaveAndStartAfresh();
        // File writes were kept out of the outages, so the file has to agree with the progress in
        // memory.
        var stored = BinarySerialization.GetFromFile(BinarySerialization.OfflineSavedDataFilePath, new SavedGameData());
        Assert.Equal(
            (GooglePlayGamesManager.Coins, GooglePlayGamesManager.LastSubDungeonUnlocked),
            (stored.Coins, stored.LastSubDungeonUnlocked));
    }

    static bool CanStartIn(string scene) => !BuildOrder.PassedOnlyAtStartUp(scene);

    static SavedGameData SomeProgress(System.Random random, bool hasFinished) => new()
    {
        LastDungeonUnlocked = hasFinished ? Dungeon.Blue : (Dungeon)random.Next((int)Dungeon.Blue + 1),
        LastSubDungeonUnlocked = random.Next(SavedGameData.BOSS_SUB_DUNGEON) + 1,
        PlayerFinishedStoryMode = hasFinished,
        Coins = random.Next(MainConstants.MAXIMUM_COINS),
        PhoenixFeathers = [.. Enum.GetValues<Dungeon>().Where(_ => hasFinished && random.Next(20) > 0)],
        ShopProductsPurchaseInfo = Enum.GetValues<ShopProductType>().ToDictionary(it => it, _ => random.Next(4) == 0),
    };

    /// <summary>Gets deep into a level, and often to its feather or its end, where the most happens at once.</summary>
    static void PlayPartOfRoute(TestGame game, string level, System.Random random, Action step)
    {
        var pilot = new Pilot(game.Run, step, level);
        var moves = Route.Load(TestGame.Content, level).MovesOf(random.Next(2) == 0 ? Way.Full : Way.Direct);
        var feather = game.Active<PhoenixFeather>().FirstOrDefault();
        // With 20 moves the draw is 0 to 29, and whatever exceeds the route is cut to 19 or 20, so
        // about a third of the runs reach its end or the move before it.
        foreach (var move in moves.Take(Math.Min(random.Next(moves.Length * 3 / 2), moves.Length - random.Next(2))))
        {
            if (feather != null && Vector2.Distance(feather.Position, game.Player.Position) < NEAR)
                break;
            if (pilot.Play(move) != Outcome.Done)
                break;
        }
    }
}

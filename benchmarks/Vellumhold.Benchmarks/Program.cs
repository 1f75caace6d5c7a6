/*
 * Replays the routes of levels, prints what their frames cost and judges the worst level against
 * fixed limits. Report creates a LevelCost for each level, then one pair for the same level at its
 * own width and widened. The printed figures are worked out from the recorded replays, so the
 * replaying has to be finished before the tables are printed. A missed target shows in the text
 * alone, while the exit code tells whether the routes and content could be used.
 */
namespace Vellumhold.Benchmarks;

/// <summary>Replays the routes of the levels named, or of all, and judges their cost against the targets.</summary>
static class Program
{
    const int ROUNDS = 3;
    /// <summary>
    /// Both counts are odd, so the median is the middle replay: the fourth of seven here, the
    /// second of three above.
    /// </summary>
    const int ROUNDS_OF_COMPARISON = 7;
    const string LEVEL_TO_WIDEN = "GreenDungeon4";
    const int WIDENING = 10;

    /// <summary>Two measurements of the same drawing differ by up to this factor.</summary>
    const double NOISE = 1.1;

    static int Main(string[] arguments)
    {
        try
        {
            Report(arguments.Length > 0 ? arguments : AllLevels());
            return 0;
        }
        catch (Exception error) when (error is RouteException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Scenes without a route file are left out, because a replay has to load one.
    /// </summary>
    static string[] AllLevels() =>
    [
        .. BuildOrder.Scenes.Select(scene => scene.Name)
            .Where(scene => File.Exists(Route.PathOf(ContentFolder.Locate(), scene))),
    ];

    static void Report(string[] levels)
    {
        var costs = Array.ConvertAll(levels, level => new LevelCost(level));
        var map = LevelMap.Load(ContentFolder.Locate(), LEVEL_TO_WIDEN);
        // The narrow level gets a measurement of its own, even if it is also among the levels
        // above, so that it alternates with the wide one under like conditions.
        var (narrow, wide) = (new LevelCost(LEVEL_TO_WIDEN), new LevelCost(LEVEL_TO_WIDEN, WideMap.Of(map, WIDENING)));
        Console.WriteLine($"Replaying {levels.Length} levels {ROUNDS} times...");
        ReplayInTurn(costs, ROUNDS);
        ReplayInTurn([narrow, wide], ROUNDS_OF_COMPARISON);

        Console.WriteLine(
            "Level                  frames  mean ms   99% ms   max ms  draw ms   redraw  B/frame  load ms");
        foreach (var cost in costs)
            Print(cost.Level, cost);
        Console.WriteLine();
        Print(LEVEL_TO_WIDEN, narrow);
        Print($"  {WIDENING} times as wide", wide);

        Console.WriteLine();
        Console.WriteLine("In the worst level          measured  at most");
        JudgeWorst("Mean frame, ms", cost => cost.Mean, 0.15);
        JudgeWorst("99th percentile, ms", cost => cost.Percentile99, 1);
        JudgeWorst("Bytes allocated a frame", cost => Math.Round(cost.Bytes), 1024);
        JudgeWorst("Full collections", cost => cost.FullCollections, 0);
        JudgeWorst("Load, ms", cost => cost.Load, 30);
        // Redrawing is compared because it leaves out the refilling of caches. For example, 0.050
        // ms narrow and 0.054 ms wide give 1.08, which is met, while 0.056 ms gives 1.12, which is
        // missed.
        Judge("Redraw, wide over narrow", wide.Redrawing / narrow.Redrawing, NOISE, LEVEL_TO_WIDEN);

        void JudgeWorst(string target, Func<LevelCost, double> figure, double limit)
        {
            // Each target finds its own worst level. If even the highest figure is 0, no level
            // stands out and the name stays blank.
            var worst = costs.MaxBy(figure)!;
            Judge(target, figure(worst), limit, figure(worst) > 0 ? worst.Level : "");
        }
    }

    /// <summary>In turn, so that a busy spell of the machine does not fall on all replays of one level.</summary>
    static void ReplayInTurn(LevelCost[] costs, int rounds)
    {
        for (var round = 0; round < rounds; round++)
            Array.ForEach(costs, cost => cost.Replay());
    }

    /// <summary>
    /// The widths, 20 and then eight times 9, have to match the heading that Report prints.
    /// </summary>
    static void Print(string label, LevelCost cost) => Console.WriteLine(
        $"{label,-20}{cost.FrameCount,9}{cost.Mean,9:0.000}{cost.Percentile99,9:0.000}{cost.Longest,9:0.00}"
        + $"{cost.Drawing,9:0.0000}{cost.Redrawing,9:0.0000}{cost.Bytes,9:0}{cost.Load,9:0.0}");

    /// <summary>
    /// The limit itself still passes, so 0 full collections against a limit of 0 is met.
    /// </summary>
    static void Judge(string target, double measured, double limit, string level) => Console.WriteLine(
        $"{target,-27}{measured,9:0.###}{limit,9}  {(measured <= limit ? "met" : "MISSED"),-8}{level}");
}

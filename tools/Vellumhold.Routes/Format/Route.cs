/*
 * Translates between the text of a route file and a list of moves, each tagged with the way it
 * belongs to. Load finds the file and hands its text to Parse; ToString writes the same notation
 * through Lines, so a change to the marks or hints has to be made on both sides. Weave builds a
 * route from two separate move lists, and MovesOf takes one way's list out again.
 */
using static System.FormattableString;

namespace Vellumhold.Routes;

/// <summary>The script of moves that proves a level. Each move belongs to one of the two ways or to both.</summary>
public sealed record Route(Hints Hints, IReadOnlyList<(Way Way, Move Move)> Steps)
{
    /// <summary>Routes are kept beside the tests, because the game does not ship with them.</summary>
    public static string PathOf(ContentFolder content, string scene) =>
        Path.GetFullPath(Path.Combine(content.Root, "..", "tests", "Routes", $"{scene}.route"));

    public static Route Load(ContentFolder content, string scene) => File.Exists(PathOf(content, scene))
        ? Parse(File.ReadAllText(PathOf(content, scene)), scene)
        : throw new ContentException($"{scene} has no route: the tools' route command finds one.");

    /// <summary>
    /// A leading + or - sets the way, and its absence means both: '+ hint via 3 4' adds the place
    /// (3, 4) for the full way alone.
    /// </summary>
    public static Route Parse(string text, string source)
    {
        var (hints, steps) = (Hints.None, new List<(Way, Move)>());
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // A null separator splits on any whitespace, which also takes off the carriage return
            // of a Windows line ending.
            var words = line.Split('#')[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            var way = words switch { ["+", ..] => Way.Full, ["-", ..] => Way.Direct, _ => Way.Both };
            try
            {
                switch (way == Way.Both ? words : words[1..])
                {
                    case []:
                        break;
                    case ["hint", "via", var x, var y]:
                        hints = hints with { Vias = [.. hints.Vias, (way, new(Move.Number(x), Move.Number(y)))] };
                        break;
                    case ["hint", "push", var x]:
                        hints = hints with { Pushes = [.. hints.Pushes, (way, Move.Number(x))] };
                        break;
                    case ["hint", "bounce"]:
                        hints = hints with { MayBounce = true };
                        break;
                    case var move:
                        steps.Add((way, Move.Parse(move)));
                        break;
                }
            }
            catch (FormatException error)
            {
                throw new ContentException($"The route of {source}, line {index + 1}: {error.Message}");
            }
        }

        return new Route(hints, steps);
    }

    /// <summary>Weaves the two ways into one script, in which they share as many moves as they can.</summary>
    public static Route Weave(Hints hints, IReadOnlyList<Move> direct, IReadOnlyList<Move> full)
    {
        // Each cell holds the most moves that direct from i on and full from j on can share in
        // order. The extra row and column stay zero for a list that has run out, and the loops run
        // backwards because a cell needs its later neighbours.
        var shared = new int[direct.Count + 1, full.Count + 1];
        for (var i = direct.Count - 1; i >= 0; i--)
        {
            for (var j = full.Count - 1; j >= 0; j--)
            {
                shared[i, j] =
                    direct[i] == full[j] ? shared[i + 1, j + 1] + 1 : Math.Max(shared[i + 1, j], shared[i, j + 1]);
            }
        }

        var steps = new List<(Way, Move)>();
        for (int i = 0, j = 0; i < direct.Count || j < full.Count;)
        {
            // The ends are tested first, as the later tests index both lists. On a tie the direct
            // move goes first: A B C woven with A D C gives A, - B, + D, C.
            var way = i == direct.Count ? Way.Full
                : j == full.Count ? Way.Direct
                : direct[i] == full[j] ? Way.Both
                : shared[i + 1, j] >= shared[i, j + 1] ? Way.Direct : Way.Full;
            steps.Add((way, way == Way.Full ? full[j] : direct[i]));
            i += way == Way.Full ? 0 : 1;
            j += way == Way.Direct ? 0 : 1;
        }

        return new Route(hints, steps);
    }

    /// <summary>
    /// A shared step has both flags, so it turns up in either way, in script order.
    /// </summary>
    public Move[] MovesOf(Way way) => [.. Steps.Where(step => step.Way.HasFlag(way)).Select(step => step.Move)];

    public override string ToString() => string.Concat(Lines().Select(line => $"{line}\n"));

    static string Mark(Way way) => way switch { Way.Full => "+ ", Way.Direct => "- ", _ => "  " };

    IEnumerable<string> Lines()
    {
        yield return "# + marks the detours for secrets, and - what the direct way does instead.";
        foreach (var (way, place) in Hints.Vias)
            yield return Invariant($"{Mark(way)}hint via {place.X} {place.Y}");
        foreach (var (way, x) in Hints.Pushes)
            yield return Invariant($"{Mark(way)}hint push {x}");
        if (Hints.MayBounce)
            yield return "  hint bounce";
        foreach (var (way, move) in Steps)
            yield return Mark(way) + move;
    }
}

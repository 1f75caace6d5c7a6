using System.Globalization;

namespace Vellumhold.Routes;

/// <summary>
/// One step of a route. It steers by where the hero is, and lasts until the hero stands at its target or is thrown by a
/// spring, so a small error in one move is gone by the next. Its moments are seconds from its own start.
/// </summary>
/// <param name="Target">The x to reach or to push the block to; for a wait, the time on the level's clock.</param>
public sealed record Move(Verb Verb, float Target = 0)
{
    /// <summary>When a jump leaves the ground.</summary>
    public float At { get; init; }

    /// <summary>When the second jump comes, if there is one.</summary>
    public float? Again { get; init; }

    /// <summary>When the hero starts to steer for the target.</summary>
    public float After { get; init; }

    /// <summary>The x to steer for until <see cref="After"/>, which takes the hero round a ledge.</summary>
    public float? Round { get; init; }

    /// <summary>The move ends as the hero bounces off an enemy or a container.</summary>
    public bool EndsInBounce { get; init; }

    /// <summary>The moment of the last press of the jump button, or 0.</summary>
    internal float LastJump => Again ?? At;

    /// <exception cref="FormatException">The words are not a move.</exception>
    public static Move Parse(string[] words)
    {
        var move = words switch
        {
            ["walk", var x, ..] => new Move(Verb.Walk, Number(x)),
            ["jump", var x, ..] => new Move(Verb.Jump, Number(x)),
            ["push", var x] => new Move(Verb.Push, Number(x)),
            ["wait", "until", var time] => new Move(Verb.Wait, Number(time)),
            ["shoot"] => new Move(Verb.Shoot),
            _ => throw new FormatException("this is not a move"),
        };
        if (move.Verb is not (Verb.Walk or Verb.Jump))
            return move;

        return words.Skip(2).Chunk(2).Aggregate(move, (known, option) => option switch
        {
            ["at", var time] when move.Verb == Verb.Jump => known with { At = Number(time) },
            ["again", var time] when move.Verb == Verb.Jump => known with { Again = Number(time) },
            ["after", var time] => known with { After = Number(time) },
            ["and", "bounce"] => known with { EndsInBounce = true },
            ["round", var x] => known with { Round = Number(x) },
            _ => throw new FormatException($"'{string.Join(' ', option)}' does not belong in this move"),
        });
    }

    public override string ToString() => Verb switch
    {
        Verb.Shoot => "shoot",
        Verb.Wait => Option("wait until", Target).TrimStart(),
        _ => Option(Verb.ToString().ToLowerInvariant(), Target).TrimStart()
            + Option("at", At > 0 ? At : null)
            + Option("again", Again)
            + Option("after", After > 0 ? After : null)
            + Option("round", Round)
            + (EndsInBounce ? " and bounce" : ""),
    };

    internal static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>The number of whole frames in a moment of a move.</summary>
    internal static int Frames(float seconds) => (int)MathF.Round(seconds * Time.TICKS_PER_SECOND);

    static string Option(string word, float? value) =>
        value == null ? "" : FormattableString.Invariant($" {word} {value:0.##}");
}

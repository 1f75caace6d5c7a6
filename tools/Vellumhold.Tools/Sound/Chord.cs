namespace Vellumhold.Tools;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>C/E</c>, from which accompaniments take their notes.</summary>
sealed record Chord(int Root, int[] Intervals, int Bass)
{
    public static Chord? Parse(string symbol)
    {
        var parts = symbol.Split('/');
        if (Pitch.ReadName(parts[0]) is not var (root, quality) || Pitch.ReadName(parts[^1]) is not var (bass, _))
            return null;

        int[]? intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => null,
        };
        return intervals is null ? null : new(root, intervals, bass);
    }

    /// <summary>
    /// The pitch that a degree stands for, counted up from a floor. Because the floor stays put while chords change,
    /// each voice moves to a near note, as a keyboard player's hand would.
    /// </summary>
    public int? PitchOf(char degree, int floor) => degree switch
    {
        'r' => AtOrAbove(floor, Bass),
        'f' => AtOrAbove(AtOrAbove(floor, Bass) + 1, Root + Intervals[2]),
        'o' => AtOrAbove(floor, Bass) + Pitch.OCTAVE,
        >= '1' and <= '9' => Tone(degree - '1', floor),
        _ => null,
    };

    int Tone(int index, int floor) =>
        Intervals.Select(interval => AtOrAbove(floor, Root + interval)).Order().ElementAt(index % Intervals.Length)
        + index / Intervals.Length * Pitch.OCTAVE;

    static int AtOrAbove(int floor, int pitch) =>
        floor + ((pitch - floor) % Pitch.OCTAVE + Pitch.OCTAVE) % Pitch.OCTAVE;
}

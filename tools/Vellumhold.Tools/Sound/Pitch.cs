namespace Vellumhold.Tools;

/// <summary>Note names and their frequencies, in equal temperament.</summary>
static class Pitch
{
    public const int OCTAVE = 12;
    public const int MIDDLE_C = 60;

    const int CONCERT_A = 69;
    const double CONCERT_A_HERTZ = 440;
    const string LETTERS = "C D EF G A B";

    public static double Hertz(double pitch) => CONCERT_A_HERTZ * Factor(pitch - CONCERT_A);

    /// <summary>What a frequency is multiplied by to rise by that many semitones.</summary>
    public static double Factor(double semitones) => Math.Pow(2, semitones / OCTAVE);

    /// <summary>Reads a name with its octave, such as <c>Bb3</c>.</summary>
    public static int? Parse(string word) =>
        ReadName(word) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + (octave - '0' + 1) * OCTAVE
            : null;

    /// <summary>Reads the letter and accidental that a word starts with, as semitones above C.</summary>
    public static (int Semitone, string Suffix)? ReadName(string word) => word switch
    {
        [>= 'A' and <= 'G', '#', ..] => (LETTERS.IndexOf(word[0]) + 1, word[2..]),
        [>= 'A' and <= 'G', 'b', ..] => (LETTERS.IndexOf(word[0]) - 1, word[2..]),
        [>= 'A' and <= 'G', ..] => (LETTERS.IndexOf(word[0]), word[1..]),
        _ => null,
    };
}

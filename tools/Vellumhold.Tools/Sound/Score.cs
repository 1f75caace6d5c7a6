namespace Vellumhold.Tools;

/// <summary>Everything that is played in one effect or music, and how it is mixed.</summary>
public sealed class Score(string path)
{
    /// <summary>Where the sound is baked to: below its kind's folder, without an extension.</summary>
    public string Path { get; } = path;

    public List<Note> Notes { get; } = [];

    /// <summary>Seconds to the end of the last section. Notes may ring on beyond it.</summary>
    public double Length { get; set; }

    /// <summary>Decibels above the usual loudness of its kind.</summary>
    public double Level { get; set; }

    /// <summary>How much reverberation is mixed in.</summary>
    public double Room { get; set; }

    /// <summary>Seconds between echoes.</summary>
    public double EchoTime { get; set; } = 0.09;

    public bool Loops { get; set; }

    /// <summary>The transposition of each numbered variant, in semitones; empty for a single sound.</summary>
    public double[] Variants { get; set; } = [];
}

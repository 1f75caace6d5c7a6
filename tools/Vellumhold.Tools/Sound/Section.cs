namespace Vellumhold.Tools;

/// <summary>A stretch of a score. Its notes are timed from its own start, so that it can be played again.</summary>
sealed class Section(double start)
{
    /// <summary>Seconds from the start of the score.</summary>
    public double Start { get; } = start;

    public List<Note> Notes { get; } = [];

    /// <summary>The chord at each step. Their count is the section's length.</summary>
    public List<Chord> Chords { get; } = [];
}

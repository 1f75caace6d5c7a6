/*
 * Turns the words of section, with, play, follow and drum statements into timed notes. Timed lays
 * words out in steps, Strike and Drum make notes of them, and Add files each note. Each play,
 * follow or drum statement starts again at the section's first step, so that successive statements
 * sound together. ExtendTo moves the end of the score, which is where the next section starts.
 */
namespace Vellumhold.Tools;

// The statements that place notes in a section.
public sealed partial class SoundSource
{
    const string REST = "-";
    const string BAR_LINE = "|";
    const double SOFT_GAIN = 0.5;

    void BeginSection(string name, string[] chords)
    {
        section = sections[name] = new Section(Current.Length);
        // A chord without a length lasts one bar. With 16 steps to a bar, three chords of which
        // the second is marked :8 last 16, 8 and 8 steps.
        foreach (var (symbol, _, length) in Timed(chords, stepsPerBar))
        {
            var chord = Chord.Parse(symbol) ?? throw Fault($"'{symbol}' is no chord");
            section.Chords.AddRange(Enumerable.Repeat(chord, length));
        }

        ExtendTo(section.Chords.Count);
    }

    void Repeat(Section earlier)
    {
        // Add would append to the very list that ForEach walks below, which makes ForEach throw.
        if (earlier == section)
            throw Fault("a section cannot repeat itself");
        if (section.Chords.Count == 0)
            section.Chords.AddRange(earlier.Chords);
        earlier.Notes.ForEach(Add);
        ExtendTo(section.Chords.Count);
    }

    void Play(List<Layer> instrument, string[] words)
    {
        foreach (var (names, step, length) in Timed(words, firstLength: 1))
        {
            if (section.Chords.Count > 0 && step + length > section.Chords.Count)
                throw Fault("the notes last longer than the section's chords");
            Strike(instrument, names, step, length, NamedPitch);
            ExtendTo(step + length);
        }
    }

    void Follow(List<Layer> instrument, int floor, string[] words)
    {
        var pattern = Timed(words, firstLength: 1);
        if (pattern.Count == 0)
            throw Fault("the pattern is empty");

        // The pattern starts over until the chords run out: a single degree of length 3 over 8
        // steps strikes at 0, 3 and 6, the last cut to 2 steps. The chord is looked up where a
        // note starts, so a note keeps it across a change of chord.
        for (int step = 0, index = 0, end = ChordSteps; step < end; index++)
        {
            var (degrees, _, length) = pattern[index % pattern.Count];
            var chord = section.Chords[step];
            Strike(instrument, degrees, step, Math.Min(length, end - step), word =>
                (word is [var degree] ? chord.PitchOf(degree, floor) : null) ?? throw Fault($"'{word}' is no degree"));
            step += length;
        }
    }

    void Drum(List<Layer> instrument, string grid)
    {
        if (grid.Length == 0 || grid.Any(cell => cell is not ('x' or 'o' or '.')))
            throw Fault("a drum pattern is made of 'x', 'o' and '.'");

        for (var step = 0; step < ChordSteps; step++)
        {
            if (grid[step % grid.Length] is not '.' and var cell)
                Add(new Note(instrument, step * stepTime, stepTime, Pitch.MIDDLE_C, cell == 'x' ? 1 : SOFT_GAIN));
        }
    }

    int ChordSteps => section.Chords.Count > 0 ? section.Chords.Count : throw Fault("the section has no chords");

    /// <summary>Adds a rest, a note, or notes joined by <c>+</c>; a leading <c>~</c> softens them.</summary>
    void Strike(List<Layer> instrument, string word, int step, int length, Func<string, int> pitchOf)
    {
        if (word == REST)
            return;

        var gain = word.StartsWith('~') ? SOFT_GAIN : 1;
        foreach (var name in word.TrimStart('~').Split('+'))
            Add(new Note(instrument, step * stepTime, length * stepTime, pitchOf(name), gain));
    }

    /// <summary>
    /// The section keeps the note on its own clock, so that Repeat can place it again elsewhere;
    /// the score gets a copy on the score's clock.
    /// </summary>
    void Add(Note note)
    {
        section.Notes.Add(note);
        Current.Notes.Add(note with { Start = section.Start + note.Start });
    }

    void ExtendTo(int step) => Current.Length = Math.Max(Current.Length, section.Start + step * stepTime);

    /// <summary>Places each <c>WORD:LENGTH</c> after the last. A length holds until another is given.</summary>
    List<(string Word, int Step, int Length)> Timed(string[] words, int firstLength)
    {
        var timed = new List<(string, int, int)>();
        var (step, length) = (0, firstLength);
        foreach (var parts in Expanded(words).Select(word => word.Split(':', 2)))
        {
            // A bar line takes no time and only checks the count. With 16 steps to a bar, one at
            // step 18 is reported as step 2 of bar 2.
            if (parts[0] == BAR_LINE)
            {
                if (step % stepsPerBar != 0)
                    throw Fault($"a bar line stands at step {step % stepsPerBar} of bar {step / stepsPerBar + 1}");
                continue;
            }

            length = parts.Length > 1 ? Count(parts[1]) : length;
            timed.Add((parts[0], step, length));
            step += length;
        }

        return timed;
    }

    /// <summary>
    /// Only whole words are looked up, so a phrase name followed by a length is not expanded. One
    /// pass is enough, since ReadStatement stores phrases already expanded.
    /// </summary>
    IEnumerable<string> Expanded(string[] words) => words.SelectMany(word => phrases.GetValueOrDefault(word, [word]));
}

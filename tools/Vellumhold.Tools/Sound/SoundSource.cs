/*
 * Parses sound sources line by line into scores. Read uses one reader for all its files, so
 * instruments and phrases carry over from file to file and from sound to sound, while BeginSound
 * resets the tempo and the sections. ReadStatement matches the words of a line against the known
 * statements, and either updates this state or adds to the latest score, Current. A sound
 * statement must therefore come before those that place notes. Problems are raised through Fault,
 * which puts the file and line before the message.
 */
using System.Globalization;

namespace Vellumhold.Tools;

/// <summary>Reads a <c>.sound</c> file. The format is described in docs/tunes.md.</summary>
public sealed partial class SoundSource
{
    const double DEFAULT_STEP_TIME = 0.01;
    const int STEPS_PER_BEAT = 4;

    readonly List<Score> scores = [];
    readonly Dictionary<string, List<Layer>> instruments = [];
    readonly Dictionary<string, List<string>> phrases = [];
    readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Takes the notes placed before a sound's first section statement. It is not in the
    /// dictionary, so no with statement can repeat it.
    /// </summary>
    Section section = new(0);
    double stepTime = DEFAULT_STEP_TIME;
    int stepsPerBar = 1;
    string place = "";

    SoundSource()
    {
    }

    /// <summary>Reads sources in turn; each may use the instruments of those before it.</summary>
    public static List<Score> Read(params (string Path, string Text)[] files)
    {
        var source = new SoundSource();
        foreach (var (path, text) in files)
        {
            foreach (var (index, line) in text.Split('\n').Index())
            {
                source.place = $"{path}({index + 1})";
                var words = line.Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries);
                // Only a word that starts with # opens a comment; a # further inside a word is
                // kept. Empty entries are removed above, so each word has a first character.
                source.ReadStatement([.. words.TakeWhile(word => word[0] != '#')]);
            }
        }

        return source.scores;
    }

    Score Current => scores.Count > 0 ? scores[^1] : throw Fault("expected 'sound PATH' first");

    void ReadStatement(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["instrument", var name, var waveform, .. var settings]:
                // A further instrument statement of the same name adds a layer to it instead of
                // replacing it.
                instruments.TryAdd(name, []);
                instruments[name].Add(ReadLayer(waveform, settings));
                break;
            case ["phrase", var name, .. var notes]:
                // Repeated statements lengthen the phrase. Phrases within it are expanded now, so
                // they must stand above, and later additions to them do not reach this one.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. Expanded(notes)];
                break;
            case ["sound", var path, .. var options]:
                BeginSound(path, options);
                break;
            case ["tempo", var beatsPerMinute, var barLength]:
                // At 120 beats a minute, a step lasts 60 / 120 / 4 = 0.125 seconds.
                stepTime = 60.0 / Count(beatsPerMinute) / STEPS_PER_BEAT;
                stepsPerBar = Count(barLength);
                break;
            case ["section", var name, .. var chords]:
                BeginSection(name, chords);
                break;
            case ["with", var name]:
                Repeat(sections.GetValueOrDefault(name) ?? throw Fault($"there is no section '{name}' above"));
                break;
            case ["play", var instrument, _, ..]:
                Play(Instrument(instrument), words[2..]);
                break;
            case ["follow", var instrument, var floor, _, ..]:
                Follow(Instrument(instrument), NamedPitch(floor), words[3..]);
                break;
            case ["drum", var instrument, _, ..]:
                Drum(Instrument(instrument), string.Concat(Expanded(words[2..])));
                break;
            default:
                throw Fault($"'{words[0]}' is unknown or lacks a value");
        }
    }

    Layer ReadLayer(string waveform, string[] settings)
    {
        // Enum.TryParse also accepts numbers, so IsDefined is needed to turn away one such as 9,
        // which names no waveform.
        if (!Enum.TryParse(waveform, ignoreCase: true, out Waveform shape) || !Enum.IsDefined(shape))
            throw Fault($"'{waveform}' is no waveform");

        var layer = new Layer(shape);
        foreach (var setting in settings)
        {
            var (name, values) = Setting(setting);
            layer = layer.With(name, values) ?? throw Fault($"'{setting}' is no valid setting");
        }

        return layer;
    }

    /// <summary>
    /// The score is added before its options are read, because they are set through Current, the
    /// last in the list.
    /// </summary>
    void BeginSound(string path, string[] options)
    {
        scores.Add(new Score(path));
        sections.Clear();
        section = new(0);
        (stepTime, stepsPerBar) = (DEFAULT_STEP_TIME, 1);
        foreach (var option in options)
        {
            switch (Setting(option))
            {
                case ("level", [var decibels]):
                    Current.Level = decibels;
                    break;
                case ("room", [var share]):
                    Current.Room = share;
                    break;
                // The shortest echo allowed is 44 samples long; a shorter time falls through to
                // the fault below.
                case ("echo", [>= 0.001 and var time]):
                    Current.EchoTime = time;
                    break;
                case ("variants", var transpositions):
                    Current.Variants = transpositions;
                    break;
                case ("loop", []):
                    Current.Loops = true;
                    break;
                default:
                    throw Fault($"'{option}' is no valid option");
            }
        }
    }

    (string Name, double[] Values) Setting(string word)
    {
        // "variants=-2,0,3" gives the name and three numbers, and "loop" gives no numbers.
        // "level=" fails, as its empty value is no number.
        var parts = word.Split('=', ',');
        return (parts[0], Array.ConvertAll(parts[1..], Number));
    }

    List<Layer> Instrument(string name) =>
        instruments.GetValueOrDefault(name) ?? throw Fault($"there is no instrument '{name}' above");

    int NamedPitch(string word) => Pitch.Parse(word) ?? throw Fault($"'{word}' is no note");

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine. IsFinite turns away
    /// NaN and infinity, which would parse.
    /// </summary>
    double Number(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Fault($"'{word}' is no number");

    /// <summary>
    /// Zero is refused because the results are used as divisors for tempo and bars, and a note of
    /// length 0 would keep Follow from ever reaching its end.
    /// </summary>
    int Count(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : throw Fault($"'{word}' is no whole number above 0");

    /// <summary>
    /// The exception is returned, not thrown, so that callers can write it in a throw expression
    /// after ?? or in a conditional.
    /// </summary>
    ContentException Fault(string problem) => new($"{place}: {problem}");
}

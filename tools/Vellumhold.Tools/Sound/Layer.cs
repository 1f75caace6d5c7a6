/*
 * Holds the settings of one oscillator as an immutable record, whose defaults apply until With
 * replaces them. With picks a setting by its name, the number of values and their ranges together,
 * and returns a changed copy, so layers that start from the same one do not affect each other. A
 * value out of range gives null just as an unknown name does, so callers have to check the result
 * before chaining another change.
 */
namespace Vellumhold.Tools;

/// <summary>
/// One oscillator of an instrument, with its envelope and filters. Times are in seconds, pitches in semitones and
/// rates in hertz; docs/tunes.md explains each setting.
/// </summary>
public sealed record Layer(Waveform Waveform)
{
    public double Gain { get; init; } = 1;
    /// <summary>
    /// With accepts -1 to 1, both ends included.
    /// </summary>
    public double Pan { get; init; }
    public double Echo { get; init; }
    /// <summary>
    /// With takes only times above zero here, as it does for Decay and Release.
    /// </summary>
    public double Attack { get; init; } = 0.002;
    /// <summary>
    /// Endless unless set. One value given to With changes this alone and keeps Sustain; two change
    /// both, so "decay" with 0.3 and 0.5 gives a Decay of 0.3 and a Sustain of 0.5.
    /// </summary>
    public double Decay { get; init; } = double.PositiveInfinity;
    public double Sustain { get; init; }
    public double Release { get; init; } = 0.03;
    public double Shift { get; init; }
    public double Slide { get; init; }
    /// <summary>
    /// With reads the semitones first and then the time, which must be above zero.
    /// </summary>
    public Sweep Bend { get; init; }
    /// <summary>
    /// This, Tremolo and Grit each take a depth and then a rate, with no limits on either.
    /// </summary>
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }
    public Wobble Grit { get; init; }
    /// <summary>
    /// With refuses both 0 and 1, so the width stays strictly between them.
    /// </summary>
    public double Width { get; init; } = 0.5;
    public Sweep Modulation { get; init; }
    /// <summary>
    /// Set together with Modulation by "fm": the values 2, 1.5 and 0.4 give a Ratio of 2 and a
    /// Modulation of 1.5 over 0.4 s.
    /// </summary>
    public double Ratio { get; init; } = 1;
    public double LowPass { get; init; } = 12_000;
    public Sweep Brightness { get; init; }
    /// <summary>
    /// Has to be above zero in With; Filter divides by its resonance.
    /// </summary>
    public double Resonance { get; init; } = 0.7;
    public double HighPass { get; init; } = 20;

    /// <summary>This layer with one setting changed; null when no setting has that name and that many values.</summary>
    public Layer? With(string setting, double[] values) => (setting, values) switch
    {
        ("gain", [var gain]) => this with { Gain = gain },
        ("pan", [>= -1 and <= 1 and var pan]) => this with { Pan = pan },
        ("echo", [var share]) => this with { Echo = share },
        ("attack", [> 0 and var time]) => this with { Attack = time },
        ("decay", [> 0 and var time]) => this with { Decay = time },
        ("decay", [> 0 and var time, var level]) => this with { Decay = time, Sustain = level },
        ("release", [> 0 and var time]) => this with { Release = time },
        ("shift", [var semitones]) => this with { Shift = semitones },
        ("slide", [var speed]) => this with { Slide = speed },
        ("bend", [var semitones, > 0 and var time]) => this with { Bend = new(semitones, time) },
        ("vibrato", [var depth, var rate]) => this with { Vibrato = new(depth, rate) },
        ("tremolo", [var depth, var rate]) => this with { Tremolo = new(depth, rate) },
        ("grit", [var depth, var rate]) => this with { Grit = new(depth, rate) },
        ("width", [> 0 and < 1 and var width]) => this with { Width = width },
        ("fm", [var ratio, var depth, > 0 and var time]) => this with { Ratio = ratio, Modulation = new(depth, time) },
        ("low", [> 0 and var cutoff]) => this with { LowPass = cutoff },
        ("sweep", [var octaves, > 0 and var time]) => this with { Brightness = new(octaves, time) },
        ("q", [> 0 and var resonance]) => this with { Resonance = resonance },
        ("high", [> 0 and var cutoff]) => this with { HighPass = cutoff },
        _ => null,
    };
}

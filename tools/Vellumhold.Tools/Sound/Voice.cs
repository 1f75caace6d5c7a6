/*
 * Generates the samples of one layer, one at a time. Synthesiser makes a voice and calls Next as
 * often as SampleCount says; each call sends the oscillator through both filters, then scales it
 * by the envelope, the grit and the gains. Steer refreshes the slowly moving values in between.
 * The random source is shared with the other voices of the rendering, so one draw more or less
 * changes the voices after it too.
 */
namespace Vellumhold.Tools;

/// <summary>One layer of one note while it sounds.</summary>
sealed class Voice(Layer layer, Note note, double transposition, System.Random random)
{
    /// <summary>Pitch and cutoff move slowly, so they are worked out only once in this many samples.</summary>
    const int CONTROL_PERIOD = 16;

    /// <summary>Seconds that a vibrato takes to reach its depth, as a singer's does.</summary>
    const double VIBRATO_ONSET = 0.25;

    /// <summary>
    /// In cycles per sample, kept below the half at which a tone would alias: 0.45 is 19,845 Hz at
    /// the sample rate of 44,100.
    /// </summary>
    const double HIGHEST_STRIDE = 0.45;

    readonly Filter lowPass = new(layer.LowPass, layer.Resonance);
    readonly Filter highPass = new(layer.HighPass * Pitch.Factor(transposition));
    readonly Filter gritSmoothing = new(1000);
    double phase;
    double modulatorPhase;
    double stride;
    double modulation;
    double grain = 1;
    int position;

    public int SampleCount => Synthesiser.Samples(note.Length + layer.Release);

    public double Next()
    {
        var time = (double)position / Synthesiser.SAMPLE_RATE;
        // The first call steers too, which sets the stride before Saw divides by it.
        if (position++ % CONTROL_PERIOD == 0)
            Steer(time);

        var sample = highPass.Next(lowPass.Next(Oscillate()).Low).High;
        return sample * Envelope(time) * gritSmoothing.Next(grain).Low * layer.Gain * note.Gain;
    }

    void Steer(double time)
    {
        var vibrato = layer.Vibrato.At(time) * Math.Min(1, time / VIBRATO_ONSET);
        var pitch = note.Pitch + transposition + layer.Shift + layer.Bend.At(time) + layer.Slide * time + vibrato;
        stride = Math.Min(Pitch.Hertz(pitch) / Synthesiser.SAMPLE_RATE, HIGHEST_STRIDE);
        modulation = layer.Modulation.At(time);
        lowPass.Tune(layer.LowPass * Pitch.Factor(transposition + layer.Brightness.At(time) * Pitch.OCTAVE));
        // The rate is the average number of new grains a second: at 100, the chance is 100 * 16 /
        // 44,100, about 0.036, at each steering.
        if (random.NextDouble() < layer.Grit.Rate * CONTROL_PERIOD / Synthesiser.SAMPLE_RATE)
            grain = 1 - layer.Grit.Depth * Math.Sqrt(random.NextDouble());
    }

    double Envelope(double time)
    {
        var rise = Math.Min(1, time / layer.Attack);
        var body = layer.Sustain + (1 - layer.Sustain) * Math.Exp(-Math.Max(0, time - layer.Attack) / layer.Decay);
        // Falls from 1 at the note's end to 0 after the release. It is squared below, so half-way
        // through, a quarter is left.
        var fall = Math.Clamp(1 - (time - note.Length) / layer.Release, 0, 1);
        return rise * body * fall * fall * (1 + layer.Tremolo.At(time));
    }

    /// <summary>
    /// A pulse is the difference of two saws, which keeps its average at zero: a width of 0.25
    /// gives 1.5 for a quarter of the cycle and -0.5 for the rest.
    /// </summary>
    double Oscillate()
    {
        phase = Fraction(phase + stride);
        modulatorPhase = Fraction(modulatorPhase + stride * layer.Ratio);
        return layer.Waveform switch
        {
            Waveform.Sine => Math.Sin(Math.Tau * phase + modulation * Math.Sin(Math.Tau * modulatorPhase)),
            Waveform.Triangle => 1 - 4 * Math.Abs(Fraction(phase + 0.25) - 0.5),
            Waveform.Saw => Saw(Fraction(phase + 0.5)),
            Waveform.Pulse => Saw(Fraction(phase - layer.Width)) - Saw(phase),
            _ => random.NextDouble() * 2 - 1,
        };
    }

    /// <summary>A ramp whose drop is rounded over two samples; a sharp one would alias on high notes.</summary>
    double Saw(double at)
    {
        // Both corrections reach only one stride from the drop, where they make its sides meet at
        // 0: -1 + 1 just after it, 1 - 1 just before.
        var afterDrop = Math.Max(0, 1 - at / stride);
        var beforeDrop = Math.Max(0, 1 - (1 - at) / stride);
        return 2 * at - 1 + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }

    static double Fraction(double value) => value - Math.Floor(value);
}

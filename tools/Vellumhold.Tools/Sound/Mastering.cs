using System.Runtime.InteropServices;

namespace Vellumhold.Tools;

/// <summary>Brings a rendered score to the loudness of its kind, without clipping or trailing silence.</summary>
public static class Mastering
{
    /// <summary>Decibels below full scale, over an effect's loudest moment. Effects stand above the music.</summary>
    const double EFFECT_LOUDNESS = -15;

    /// <summary>Decibels below full scale, over a whole music.</summary>
    const double MUSIC_LOUDNESS = -24;

    /// <summary>Seconds over which the ear judges the loudness of a short sound.</summary>
    const double MOMENT = 0.1;

    /// <summary>Peaks above the knee are rounded off towards the ceiling, which leaves room for mixing.</summary>
    const float KNEE = 0.4f;
    const float CEILING = 0.7f;

    const float SILENCE = 0.001f;

    /// <summary>Mono samples.</summary>
    public static float[] Effect(Score score, int variant = 0)
    {
        var samples = Array.ConvertAll(Synthesiser.Render(score, variant), sample => (sample.X + sample.Y) / 2);
        var moment = Synthesiser.Samples(MOMENT);
        var loudest = 0.0;
        for (var start = 0; start < samples.Length; start += moment / 10)
            loudest = Math.Max(loudest, RootMeanSquare(samples.Skip(start).Take(moment)));
        return Finish(samples, score, Amplitude(EFFECT_LOUDNESS + score.Level) / loudest, channels: 1);
    }

    /// <summary>Stereo samples, left and right in turn.</summary>
    public static float[] Music(Score score, int variant = 0)
    {
        var samples = MemoryMarshal.Cast<Vector2, float>(Synthesiser.Render(score, variant).AsSpan()).ToArray();
        var loudness = RootMeanSquare(samples.Take(2 * Synthesiser.Samples(score.Length)));
        return Finish(samples, score, Amplitude(MUSIC_LOUDNESS + score.Level) / loudness, channels: 2);
    }

    static float[] Finish(float[] samples, Score score, double gain, int channels)
    {
        var finished = Array.ConvertAll(samples, sample => Limit((float)(sample * gain)));
        var lastHeard = Array.FindLastIndex(finished, sample => Math.Abs(sample) > SILENCE);
        return score.Loops ? finished : finished[..((lastHeard / channels + 1) * channels)];
    }

    static float Limit(float sample)
    {
        var excess = (Math.Abs(sample) - KNEE) / (CEILING - KNEE);
        return excess > 0 ? MathF.CopySign(KNEE + (CEILING - KNEE) * MathF.Tanh(excess), sample) : sample;
    }

    static double RootMeanSquare(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}

namespace Vellumhold.Tools;

/// <summary>Echo and reverberation, added to stereo samples in place.</summary>
static class Ambience
{
    const float ECHO_FEEDBACK = 0.35f;
    const float ROOM_FEEDBACK = 0.76f;
    const float DIFFUSION = 0.6f;

    /// <summary>The share of each reflection's treble that is lost.</summary>
    const float DAMPING = 0.45f;

    /// <summary>Hertz; reverberating bass only muddies a mix.</summary>
    const double ROOM_LOW_CUT = 250;

    /// <summary>Delays in samples: primes, so that the reflections never line up into a ring.</summary>
    static readonly int[][] ReflectionDelays = [[1213, 1399, 1553, 1709, 1873], [1259, 1361, 1601, 1759, 1931]];
    static readonly int[] DiffusionDelays = [521, 337, 179];

    /// <summary>Adds repeats of <paramref name="send"/> that bounce from side to side and grow duller.</summary>
    public static void AddEcho(Vector2[] mix, float[] send, int delay)
    {
        var line = new Vector2[delay];
        var heard = Vector2.Zero;
        for (var i = 0; i < mix.Length; i++)
        {
            heard = Vector2.Lerp(line[i % delay], heard, DAMPING);
            line[i % delay] = new Vector2(send[i] + heard.Y * ECHO_FEEDBACK, heard.X * (1 - ECHO_FEEDBACK));
            mix[i] += heard;
        }
    }

    public static void AddRoom(Vector2[] mix, float share)
    {
        var lowCut = new Filter(ROOM_LOW_CUT);
        var dry = Array.ConvertAll(mix, sample => (float)lowCut.Next((sample.X + sample.Y) / 2).High);
        foreach (var delay in DiffusionDelays)
            Diffuse(dry, delay);

        foreach (var (channel, delays) in ReflectionDelays.Index())
        {
            var side = (channel == 0 ? Vector2.UnitX : Vector2.UnitY) * share / delays.Length;
            foreach (var delay in delays)
                AddReflections(mix, dry, delay, side);
        }
    }

    static void AddReflections(Vector2[] mix, float[] dry, int delay, Vector2 gain)
    {
        var line = new float[delay];
        var heard = 0f;
        for (var i = 0; i < mix.Length; i++)
        {
            heard = float.Lerp(line[i % delay], heard, DAMPING);
            line[i % delay] = dry[i] + heard * ROOM_FEEDBACK;
            mix[i] += heard * gain;
        }
    }

    /// <summary>An all-pass filter: smears a sound in time without colouring it.</summary>
    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * DIFFUSION;
            samples[i] = delayed - line[i % delay] * DIFFUSION;
        }
    }
}

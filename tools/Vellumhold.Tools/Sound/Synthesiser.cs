namespace Vellumhold.Tools;

/// <summary>Plays a score into samples. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    public const int SAMPLE_RATE = 44_100;

    /// <summary>Seconds left after the last release, for echoes and the room to die away.</summary>
    const double TAIL = 3;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SAMPLE_RATE);

    /// <summary>Left and right samples at no particular loudness, ending in silence unless it loops.</summary>
    public static Vector2[] Render(Score score, int variant = 0)
    {
        var transposition = score.Variants.ElementAtOrDefault(variant);
        var random = new System.Random(variant);
        var longestRelease = score.Notes.SelectMany(note => note.Layers).Max(layer => layer.Release);
        var mix = new Vector2[Samples(score.Length + longestRelease + TAIL)];
        var echoSend = new float[mix.Length];
        foreach (var note in score.Notes)
        {
            foreach (var layer in note.Layers)
            {
                var voice = new Voice(layer, note, transposition, random);
                var pan = new Vector2(MathF.Sqrt(1 - (float)layer.Pan), MathF.Sqrt(1 + (float)layer.Pan));
                for (int i = Samples(note.Start), end = i + voice.SampleCount; i < end; i++)
                {
                    var sample = (float)voice.Next();
                    mix[i] += pan * sample;
                    echoSend[i] += (float)layer.Echo * sample;
                }
            }
        }

        Ambience.AddEcho(mix, echoSend, Samples(score.EchoTime));
        Ambience.AddRoom(mix, (float)score.Room);
        return score.Loops ? Wrapped(mix, Samples(score.Length)) : mix;
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the seam cannot be heard.</summary>
    static Vector2[] Wrapped(Vector2[] mix, int length)
    {
        var loop = new Vector2[length];
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }
}

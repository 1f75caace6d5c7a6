namespace Vellumhold.Engine;

/// <summary>A small generator (SplitMix64) whose sequence depends on its seed alone, on every machine.</summary>
public sealed class RandomGenerator(int seed)
{
    const int FRACTION_BITS = 24;

    /// <summary>Everything the generator knows. Setting it back repeats the draws made since.</summary>
    public ulong State { get; set; } = (ulong)seed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => (Next() >> (64 - FRACTION_BITS)) / (float)((1 << FRACTION_BITS) - 1);

    /// <summary>An integer from <paramref name="min"/> to below <paramref name="max"/>; min if there is none.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => (float)(min + ((double)max - min) * Value);

    ulong Next()
    {
        var mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}

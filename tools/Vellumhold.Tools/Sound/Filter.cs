/*
 * Splits a signal into its low and high parts, one sample at a time. Next carries band and low
 * over to the following call, so an instance serves a single signal, fed in order.
 */
namespace Vellumhold.Tools;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
sealed class Filter
{
    const double HIGHEST_CUTOFF = Synthesiser.SAMPLE_RATE * 0.45;

    readonly double damping;
    double coefficient;
    double band;
    double low;

    public Filter(double cutoff, double resonance = 0.7)
    {
        damping = 1 / resonance;
        Tune(cutoff);
    }

    /// <summary>
    /// The cap keeps the tangent finite, as it grows without bound towards half the sample rate; at
    /// 0.45 it is about 6.3. The carried state is left alone, so tuning between samples does not
    /// restart the filter.
    /// </summary>
    public void Tune(double cutoff) =>
        coefficient = Math.Tan(Math.PI * Math.Min(cutoff, HIGHEST_CUTOFF) / Synthesiser.SAMPLE_RATE);

    public (double Low, double High) Next(double input)
    {
        var highOut = (input - (damping + coefficient) * band - low) / (1 + coefficient * (damping + coefficient));
        var bandOut = coefficient * highOut + band;
        var lowOut = coefficient * bandOut + low;
        band = coefficient * highOut + bandOut;
        low = coefficient * bandOut + lowOut;
        return (lowOut, highOut);
    }
}

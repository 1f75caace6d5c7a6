namespace Vellumhold.Tools;

/// <summary>A swing to either side of zero, <paramref name="Rate"/> times a second.</summary>
public readonly record struct Wobble(double Depth, double Rate)
{
    public double At(double time) => Depth == 0 ? 0 : Depth * Math.Sin(Math.Tau * Rate * time);
}

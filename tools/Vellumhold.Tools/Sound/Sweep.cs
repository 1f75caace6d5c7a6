namespace Vellumhold.Tools;

/// <summary>An amount that dies away, to about a third in each span of <paramref name="Time"/> seconds.</summary>
public readonly record struct Sweep(double Amount, double Time)
{
    public double At(double time) => Amount == 0 ? 0 : Amount * Math.Exp(-time / Time);
}

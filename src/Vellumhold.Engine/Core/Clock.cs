namespace Vellumhold.Engine;

/// <summary>The time of one run. Game code reads it through <see cref="Time"/>.</summary>
sealed class Clock
{
    public float Scale = 1;

    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }

    public void Advance()
    {
        Frame++;
        Delta = Time.TICK * Scale;
        Now += Delta;
        RealNow += Time.TICK;
    }
}

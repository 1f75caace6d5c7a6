namespace Vellumhold.Engine;

/// <summary>Numbers the <see cref="PerRun{T}"/> variables of all types.</summary>
static class RunSlots
{
    static int count;

    public static int Reserve() => Interlocked.Increment(ref count);
}

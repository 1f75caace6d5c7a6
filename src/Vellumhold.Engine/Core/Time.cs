namespace Vellumhold.Engine;

/// <summary>
/// Scaled and real time, in seconds. Both count ticks, never the wall clock. A moment is a double, in which sums of
/// ticks are exact: an interval measures the same in the first minute and in the tenth hour.
/// </summary>
public static class Time
{
    public const int TICKS_PER_SECOND = 60;

    /// <summary>The real length of every frame.</summary>
    public const float TICK = 1f / TICKS_PER_SECOND;

    /// <summary>How fast scaled time runs from the next frame on: 1 is normal, 0 is paused.</summary>
    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }

    /// <summary>The scaled length of this frame, and of its one physics step.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    /// <summary>Scaled time since the start.</summary>
    public static double Now => Run.Current.Clock.Now;

    /// <summary>Time since the start, whatever the scale.</summary>
    public static double RealNow => Run.Current.Clock.RealNow;

    public static int Frame => Run.Current.Clock.Frame;

    /// <summary>Scaled time since a moment read from <see cref="Now"/>.</summary>
    public static double Since(double moment) => Now - moment;
}

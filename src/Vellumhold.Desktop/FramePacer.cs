namespace Vellumhold.Desktop;

/// <summary>Decides how many ticks a frame runs and how long to rest after it. Moments are in seconds.</summary>
/// <param name="refreshRate">Frames a second.</param>
sealed class FramePacer(double refreshRate, double start)
{
    /// <summary>The most ticks in a frame. The rest of a stall is forgotten.</summary>
    public const int MAX_TICKS = 4;

    /// <summary>A display this near to the tick rate, in hertz, sets the pace itself.</summary>
    const double LOCK_RANGE = 1.5;

    /// <summary>In ticks: how early or late a locked frame may come and still run exactly one.</summary>
    const double LOCK_SLACK = 0.75;

    /// <summary>The share of a locked frame's error that is kept, so that 59.94 Hz never skips a tick.</summary>
    const double LOCK_MEMORY = 0.95;

    /// <summary>A frame that took this share of its time was held back by the display, and needs no rest.</summary>
    const double FULL_FRAME = 0.9;

    /// <summary>The latest frame's share in the smoothed frame time.</summary>
    const double SMOOTHING = 0.1;

    readonly bool isLocked = Math.Abs(refreshRate - Time.TICKS_PER_SECOND) <= LOCK_RANGE;
    double frameStart = start;
    double nextFrameDue = start;
    double ticksOwed;

    /// <summary>How much of the latest tick's motion this frame's picture takes back, from 0 to 1.</summary>
    public float Lag => isLocked ? 0 : (float)(1 - ticksOwed);

    public double SmoothedFrameTime { get; private set; } = 1 / refreshRate;

    /// <returns>The number of ticks to run before drawing.</returns>
    public int BeginFrame(double now)
    {
        ticksOwed = Math.Min(ticksOwed + (now - frameStart) * Time.TICKS_PER_SECOND, MAX_TICKS);
        SmoothedFrameTime = double.Lerp(SmoothedFrameTime, now - frameStart, SMOOTHING);
        frameStart = now;

        var ticks = !isLocked ? (int)ticksOwed
            : Math.Abs(ticksOwed - 1) <= LOCK_SLACK ? 1
            : Math.Max(0, (int)Math.Round(ticksOwed));
        ticksOwed = (ticksOwed - ticks) * (isLocked ? LOCK_MEMORY : 1);
        return ticks;
    }

    /// <returns>How long to sleep, so that the loop keeps its rate where presenting a picture does not wait.</returns>
    public double EndFrame(double now)
    {
        var wasHeldBack = (now - frameStart) * refreshRate >= FULL_FRAME;

        // Counting from when the frame was due makes up for a sleep that overran, though not for a stall.
        var wasDue = (frameStart - nextFrameDue) * refreshRate < 1 ? nextFrameDue : frameStart;
        nextFrameDue = wasHeldBack ? now : Math.Max(now, wasDue + 1 / refreshRate);
        return nextFrameDue - now;
    }
}

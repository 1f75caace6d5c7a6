using System.Diagnostics;

namespace Vellumhold.Benchmarks;

/// <summary>What one frame cost. Times are milliseconds.</summary>
/// <param name="Redrawing">
/// The same picture drawn again: the work of drawing alone, without refilling the caches that the simulation emptied.
/// </param>
readonly record struct FrameCost(double Simulation, double Drawing, double Redrawing, long Bytes, int FullCollections)
{
    public double Time => Simulation + Drawing;

    /// <summary>Plays and draws one frame.</summary>
    public static FrameCost Of(Game game, DrawList picture)
    {
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        var start = Stopwatch.GetTimestamp();
        game.Tick();
        var middle = Stopwatch.GetTimestamp();
        game.Run.Draw(picture);
        var end = Stopwatch.GetTimestamp();
        game.Run.Draw(picture);
        return new FrameCost(
            Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds,
            Stopwatch.GetElapsedTime(middle, end).TotalMilliseconds,
            Stopwatch.GetElapsedTime(end).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            GC.CollectionCount(GC.MaxGeneration) - collections);
    }
}

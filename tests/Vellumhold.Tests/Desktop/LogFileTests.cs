/*
 * Checks that LogFile moves the last run's log aside when it opens a new one, and that it still
 * returns when that move fails.
 */
namespace Vellumhold.Tests;

public sealed class LogFileTests : DeviceTests
{
    [Fact]
    public void The_log_of_the_run_before_is_kept_beside_the_new_one()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            // Disposed at the end of each round, so the file is closed before the next run moves
            // it. Only one older log is kept, so the first run's is gone.
            using var log = new LogFile(Folder);
            log.Write(LogLevel.Plain, $"The {run} run");
        }

        Assert.Equal(["[Plain] The third run"], File.ReadAllLines(Path.Combine(Folder, "vellumhold.log")));
        Assert.Equal(["[Plain] The second run"], File.ReadAllLines(Path.Combine(Folder, "vellumhold.previous.log")));
    }

    [Fact]
    public void A_pipe_in_place_of_a_log_that_cannot_be_moved_aside_does_not_hang_the_start()
    {
        var latest = Path.Combine(Folder, "vellumhold.log");
        TestDevice.MakePipeAt(latest);
        // A folder with something in it cannot be replaced by a file, so the pipe stays at the
        // log's name.
        Directory.CreateDirectory(Path.Combine(Folder, "vellumhold.previous.log", "in the way"));

        TestDevice.WithoutHanging(latest, () => new LogFile(Folder).Dispose());
    }
}

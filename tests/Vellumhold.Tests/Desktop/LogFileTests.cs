namespace Vellumhold.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vellumhold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_log_of_the_run_before_is_kept_beside_the_new_one()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            using var log = new LogFile(folder);
            log.Write(LogLevel.Plain, $"The {run} run");
        }

        Assert.Equal(["[Plain] The third run"], File.ReadAllLines(Path.Combine(folder, "vellumhold.log")));
        Assert.Equal(["[Plain] The second run"], File.ReadAllLines(Path.Combine(folder, "vellumhold.previous.log")));
    }
}

using Vellumhold.Routes;

namespace Vellumhold.Tools;

/// <summary>How the commands that replay levels go through the ones they are given.</summary>
static class EachLevel
{
    /// <summary>
    /// Runs <paramref name="play"/> on every level in turn; one whose route or content fails is named and the rest go
    /// on. Returns the exit code: 1 if any failed.
    /// </summary>
    public static int Play(IEnumerable<string> levels, Action<ContentFolder, string> play)
    {
        var (content, failures) = (ContentFolder.Locate(), 0);
        foreach (var level in levels)
        {
            try
            {
                play(content, level);
            }
            catch (Exception error) when (error is RouteException or ContentException)
            {
                Console.Error.WriteLine($"{level} FAILED. {error.Message}");
                failures++;
            }
        }

        return Math.Min(failures, 1);
    }
}

using System.Globalization;

namespace Vellumhold;

/// <summary>Writes times as "01:23.45": no hours, and hundredths cut off, not rounded.</summary>
public static class SpeedrunTime
{
    public static string FromMilliseconds(long milliseconds) => TimeSpan.FromMilliseconds(milliseconds)
        .ToString(GooglePlayGamesManager.LEADERBOARD_TIME_FORMAT, CultureInfo.InvariantCulture);

    // By way of whole milliseconds, or a stored 83.45, which is a hair less as a float, would lose a hundredth.
    public static string FromSeconds(double seconds) => FromMilliseconds((long)Math.Round(seconds * 1000));

    /// <summary>A dungeon's entry in a table of seconds, or dashes.</summary>
    public static string Of(Dungeon dungeon, IReadOnlyDictionary<Dungeon, float> times) =>
        times.TryGetValue(dungeon, out var seconds) ? FromSeconds(seconds) : GooglePlayGamesManager.EMPTY_TIME;
}

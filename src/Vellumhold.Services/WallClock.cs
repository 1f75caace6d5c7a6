namespace Vellumhold.Services;

/// <summary>
/// The system's clock, kept within the dates that can be written down. A machine whose clock is set past the year 9999
/// would otherwise make every date that the game writes throw.
/// </summary>
sealed class WallClock : TimeProvider
{
    // A day short of the last date, so that the local time is within range in every time zone too.
    static readonly DateTimeOffset Latest = DateTimeOffset.MaxValue.AddDays(-1);

    public override DateTimeOffset GetUtcNow()
    {
        var now = System.GetUtcNow();
        return now.UtcTicks > Latest.UtcTicks ? Latest : now;
    }
}

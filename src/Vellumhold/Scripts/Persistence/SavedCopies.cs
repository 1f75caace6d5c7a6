namespace Vellumhold;

/// <summary>
/// Decides between the record on this machine and the cloud's. Every save adds to the played time, signed in or
/// not, so the copy played longest holds the most progress; a tie keeps the copy on this machine.
/// </summary>
public static class SavedCopies
{
    public static bool CloudIsNewer(SavedGameData local, SavedGameData? cloud) =>
        cloud != null && cloud.TotalTimePlayed > local.TotalTimePlayed;

    /// <summary>Whether the cloud holds the same save as this machine, so neither needs bringing up to date.</summary>
    public static bool AreAlike(SavedGameData local, SavedGameData? cloud) =>
        cloud != null && cloud.TotalTimePlayed == local.TotalTimePlayed;
}

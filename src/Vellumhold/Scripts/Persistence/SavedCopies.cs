namespace Vellumhold;

/// <summary>What becomes of the record on this machine and the cloud's, once both have been looked at.</summary>
public enum SavedCopy
{
    /// <summary>This machine's record goes on, and the cloud already holds the same save or cannot be read.</summary>
    Keep,

    /// <summary>The cloud's record goes on, and is written to this machine.</summary>
    TakeCloud,

    /// <summary>This machine's record goes on, and the cloud is brought up to date from it.</summary>
    PushLocal,
}

/// <summary>
/// Decides between the record on this machine and the cloud's. Every save adds to the played time, signed in or
/// not, so the copy played longest holds the most progress; a tie keeps the copy on this machine.
/// </summary>
public static class SavedCopies
{
    /// <param name="cloud">The cloud's record, or null when it holds none that can be read.</param>
    /// <param name="cloudIsKnown">Whether the cloud was read at all; when not, nothing is known to replace.</param>
    public static SavedCopy Choose(SavedGameData local, SavedGameData? cloud, bool cloudIsKnown) => cloud switch
    {
        _ when !cloudIsKnown => SavedCopy.Keep,
        { } newer when newer.TotalTimePlayed > local.TotalTimePlayed => SavedCopy.TakeCloud,
        { } same when same.TotalTimePlayed == local.TotalTimePlayed => SavedCopy.Keep,
        _ => SavedCopy.PushLocal,
    };

    /// <summary>Whether a record holds later progress than another, so that it goes on in place of it.</summary>
    public static bool IsNewer(SavedGameData record, SavedGameData than) => record.TotalTimePlayed > than.TotalTimePlayed;
}

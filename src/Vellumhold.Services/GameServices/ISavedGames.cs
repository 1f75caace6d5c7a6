namespace Vellumhold.Services;

/// <summary>Saved games kept by the game services, apart from the game's own files.</summary>
public interface ISavedGames
{
    /// <summary>Opens a saved game, an empty one if the name is new. Gives null on failure.</summary>
    void Open(string name, Action<SavedGame?> done);

    /// <summary>Gives the stored bytes (none when it is empty), or null on failure.</summary>
    void Read(SavedGame game, Action<byte[]?> done);

    /// <summary>Stores a version. If another was stored since the opening, the one played longest is kept.</summary>
    void Commit(SavedGame game, TimeSpan playedTime, string description, byte[] bytes, Action<bool> done);

    void Delete(SavedGame game);

    /// <summary>Moves a saved game whose bytes hold nothing usable out of the way, where no commit replaces it.</summary>
    void SetAside(SavedGame game, string problem);
}

namespace Vellumhold.Services;

/// <summary>The signed-in player's achievements.</summary>
public interface IAchievements
{
    /// <summary>The ids earned so far, oldest first.</summary>
    IReadOnlyList<string> Unlocked { get; }

    void Unlock(string id);
}

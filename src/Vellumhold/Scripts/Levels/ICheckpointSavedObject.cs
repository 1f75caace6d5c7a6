namespace Vellumhold;

/// <summary>Something whose state a checkpoint remembers. It registers with <see cref="Checkpoint"/>.</summary>
public interface ICheckpointSavedObject
{
    void SaveState();

    void RestoreSavedState();
}

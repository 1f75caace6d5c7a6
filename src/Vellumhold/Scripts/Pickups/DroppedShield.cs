namespace Vellumhold;

/// <summary>A shield thrown out of a chest, a container or an enemy.</summary>
public sealed class DroppedShield : Shield
{
    DroppedCollectable droppedCollectable => field ??= Get<DroppedCollectable>();

    public override void Destroy() => droppedCollectable.Destroy();

    public override void Reconstruct() => droppedCollectable.Reconstruct(positionOnLastCheckpoint);

    public override void RestoreSavedState() =>
        droppedCollectable.Restore(wasActiveOnLastCheckpoint, positionOnLastCheckpoint);
}

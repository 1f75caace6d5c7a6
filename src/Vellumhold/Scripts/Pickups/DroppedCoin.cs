namespace Vellumhold;

/// <summary>A coin thrown out of a chest, a container or an enemy.</summary>
public sealed class DroppedCoin : Coin
{
    DroppedCollectable droppedCollectable => field ??= Get<DroppedCollectable>();

    public override void Destroy() => droppedCollectable.Destroy();

    public override void Reconstruct() => droppedCollectable.Reconstruct(positionOnLastCheckpoint);

    public override void RestoreSavedState() =>
        droppedCollectable.Restore(wasActiveOnLastCheckpoint, positionOnLastCheckpoint);
}

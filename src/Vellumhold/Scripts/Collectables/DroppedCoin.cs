namespace Vellumhold;

/// <summary>A coin thrown out of a chest, a container or an enemy.</summary>
public sealed class DroppedCoin : Coin
{
    DroppedCollectable Drop => field ??= Get<DroppedCollectable>();

    public override void Destroy() => Drop.Destroy();

    public override void Reconstruct() => Drop.Reconstruct(positionOnLastCheckpoint);

    public override void RestoreSavedState() => Drop.Restore(wasActiveOnLastCheckpoint, positionOnLastCheckpoint);
}

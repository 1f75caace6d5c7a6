namespace Vellumhold;

/// <summary>A shield thrown out of a chest, a container or an enemy.</summary>
public sealed class DroppedShield : Shield
{
    DroppedCollectable Drop => field ??= Get<DroppedCollectable>();

    public override void Destroy() => Drop.Destroy();

    public override void Reconstruct() => Drop.Reconstruct(positionOnLastCheckpoint);

    public override void RestoreSavedState() => Drop.Restore(wasActiveOnLastCheckpoint, positionOnLastCheckpoint);
}

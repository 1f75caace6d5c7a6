namespace Vellumhold;

/// <summary>The zone under an icicle, which drops it the first time that the player enters.</summary>
public sealed class RoofSpike : Component
{
    public required RoofSpikeMobile roofSpikeMobile;

    BoxCollider boxCollider2D = null!;

    protected override void OnStart()
    {
        boxCollider2D = Get<BoxCollider>();
        boxCollider2D.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Has<Player>())
            return;
        roofSpikeMobile.Fall();
        boxCollider2D.Enabled = false;
    }
}

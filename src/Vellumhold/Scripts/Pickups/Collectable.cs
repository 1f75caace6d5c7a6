namespace Vellumhold;

/// <summary>Something taken by touch. It is only switched off, so that a checkpoint can bring it back.</summary>
public abstract class Collectable : Component, ICheckpointSavedObject
{
    const float MINIMUM_TIME_TO_COLLECT = 0.25f;

    protected bool wasActiveOnLastCheckpoint;
    protected Vector2 positionOnLastCheckpoint;

    double timeOnEnable;

    public virtual void Destroy() => SceneObject.IsActive = false;

    public virtual void Reconstruct() => SceneObject.IsActive = true;

    public virtual void SaveState()
    {
        wasActiveOnLastCheckpoint = SceneObject.IsActive;
        positionOnLastCheckpoint = Position;
    }

    public virtual void RestoreSavedState()
    {
        if (!wasActiveOnLastCheckpoint || SceneObject.IsActive)
            return;

        Reconstruct();
        Position = positionOnLastCheckpoint;
    }

    /// <summary>Called on every step of a touch, so a refused pickup is taken as soon as it is of use.</summary>
    protected abstract void PlayerCollided(Player player);

    protected override void OnCreate() => Checkpoint.AddSavedObject(this);

    protected override void OnEnable() => timeOnEnable = Time.Now;

    protected override void OnDestroy() => Checkpoint.RemoveSavedObject(this);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Find<Player>() is { } player && Time.Since(timeOnEnable) >= MINIMUM_TIME_TO_COLLECT)
            PlayerCollided(player);
    }
}

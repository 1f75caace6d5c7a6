namespace Vellumhold.Engine;

/// <summary>Destroys its object after a while.</summary>
sealed class Fuse(float seconds) : Component, IUpdate
{
    public void OnUpdate()
    {
        seconds -= Time.Delta;
        if (seconds <= 0)
            SceneObject.Destroy();
    }
}

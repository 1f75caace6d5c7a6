namespace Vellumhold;

/// <summary>The turning star that marks an emerald's arrival.</summary>
public sealed class Spark : Component, IUpdate
{
    const float ROTATION_SPEED = -180;

    public void OnUpdate() => Transform.Rotate(ROTATION_SPEED * Time.Delta);

    /// <summary>Called at the end of the animation.</summary>
    public void Destroy() => SceneObject.Destroy();
}

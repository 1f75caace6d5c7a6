namespace Vellumhold;

/// <summary>The rays that turn behind a saved checkpoint.</summary>
public sealed class CheckpointSavedEffect : Component
{
    const float ROTATION_SPEED = 360;

    Routine? spin;

    public void Show()
    {
        SceneObject.IsActive = true;
        spin ??= StartRoutine(Transform.Spin(-ROTATION_SPEED));
    }

    public void Hide()
    {
        SceneObject.IsActive = false;
        spin = null;
    }
}

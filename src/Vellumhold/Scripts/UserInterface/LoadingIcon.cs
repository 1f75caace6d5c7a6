namespace Vellumhold;

/// <summary>A spinner that a screen shows while it waits for the game services.</summary>
public sealed class LoadingIcon : Component
{
    /// <summary>In degrees a second.</summary>
    const float ROTATION_SPEED = -360;

    bool rotating;

    public void Show()
    {
        SceneObject.IsActive = true;
        if (!rotating && IsRunning)
            StartRoutine(Rotate());
    }

    public void Hide() => SceneObject.IsActive = false;

    // The routine also ends when the whole screen is put away, and must go on when it comes back.
    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        StopAllRoutines();
        rotating = false;
    }

    IEnumerator<Wait> Rotate()
    {
        rotating = true;
        yield return Wait.For(Transform.Spin(ROTATION_SPEED));
    }
}

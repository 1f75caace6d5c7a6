namespace Vellumhold;

/// <summary>
/// The look of a loading screen. Its page holds back for a moment, so that a short wait flashes nothing.
/// </summary>
public class LoadingScreenTemplate(Image background, Label message, SceneObject page, Rect loadingIcon)
    : FullscreenMessageTemplate(background, message)
{
    /// <summary>In degrees a second of real time.</summary>
    const float ROTATION_SPEED = -360;

    const float TIME_BEFORE_PAGE = 0.25f;

    protected override void OnEnable()
    {
        StartRoutine(Rotate());
        StartRoutine(RevealPage());
    }

    IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            loadingIcon.Transform.Rotate(ROTATION_SPEED * Time.TICK);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> RevealPage()
    {
        page.IsActive = false;
        yield return Wait.RealSeconds(TIME_BEFORE_PAGE);
        page.IsActive = true;
    }
}

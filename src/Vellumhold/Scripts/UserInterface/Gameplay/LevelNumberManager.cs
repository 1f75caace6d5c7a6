/*
 * Slides the banner in from the left, rests it in the centre and slides it out on the right, in
 * about 1.5 seconds. The banner's position is the only record of a finished pass: Show refuses
 * once it stands at rightPosition. If it is hidden halfway, the next Show starts again from the
 * left.
 */
namespace Vellumhold;

/// <summary>The banner that carries the level's number across the screen, once, and never after a revive.</summary>
public sealed class LevelNumberManager : Singleton<LevelNumberManager>
{
    const float TIME_TO_MOVE = 0.25f;
    const float TIME_TO_STAY_IN_CENTER = 1;

    public required Rect rectTransform;

    Label levelNumberText = null!;
    Vector2 leftPosition;
    Vector2 centerPosition;
    Vector2 rightPosition;

    /// <summary>"Level 3", in the player's language.</summary>
    public static string CurrentLevelTitle =>
        $"{LocalizationManager.GetLocalizedString(LocalizationKey.Level)} "
        + SceneLoadingManager.GetCurrentSceneSubDungeon();

    bool HasPassed => rectTransform.AnchoredPosition.IsAt(rightPosition);

    public static void Show()
    {
        Hide();
        // Only scenes whose name ends in a digit get a banner.
        if (Instance is not { HasPassed: false } banner
            || Player.Instance is not { WasRevived: false }
            || !char.IsAsciiDigit(SceneLoadingManager.ActiveSceneName()[^1]))
        {
            return;
        }

        banner.SceneObject.IsActive = true;
        banner.StartRoutine(banner.Pass());
    }

    public static void Hide() => Instance?.SceneObject.IsActive = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        levelNumberText = rectTransform.SceneObject.Label;
        // The banner must stand at its resting place when created, as that becomes the centre.
        centerPosition = rectTransform.AnchoredPosition;
        // Half of both widths puts a centred banner just outside the canvas: 100 wide on 320 gives
        // 210, and -210 on the left.
        rightPosition = centerPosition with { X = (rectTransform.Size.X + MainCanvas.ReferenceResolution.X) / 2 };
        leftPosition = rightPosition with { X = -rightPosition.X };
    }

    IEnumerator<Wait> Pass()
    {
        levelNumberText.Text = CurrentLevelTitle;
        rectTransform.AnchoredPosition = leftPosition;
        yield return Wait.For(SlideTo(centerPosition));
        yield return Wait.Seconds(TIME_TO_STAY_IN_CENTER);
        yield return Wait.For(SlideTo(rightPosition));
        Hide();
    }

    /// <summary>
    /// Dividing the distance by the time gives a speed, so either slide takes a quarter of a
    /// second. The distance is measured at the call, so the start position must be set before.
    /// </summary>
    IEnumerator<Wait> SlideTo(Vector2 target) =>
        rectTransform.GlideTo(target, Vector2.Distance(rectTransform.AnchoredPosition, target) / TIME_TO_MOVE);
}

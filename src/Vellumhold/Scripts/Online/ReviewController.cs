/*
 * Shows the two review buttons once the cutscene reports the hero's arrival. Yes and No meet in
 * Answer, which hides the buttons, starts the review flow for Yes alone, and then loads the next
 * level without using any result of that flow.
 */
namespace Vellumhold;

/// <summary>Asks for a review once the hero has walked in. Either answer leads on to the sixth level.</summary>
public sealed class ReviewController : Component
{
    public required SceneObject notNowButton;
    public required SceneObject rateButton;
    public Camera? cutsceneCamera;

    public void No() => Answer(rate: false);

    public void Yes() => Answer(rate: true);

    public void LoadGreenDungeon6(bool fadeOut) => SceneLoadingManager.LoadScene("GreenDungeon6", fadeOut);

    protected override void OnStart() => StartRoutine(ShowButtonsOnArrival());

    IEnumerator<Wait> ShowButtonsOnArrival()
    {
        yield return Wait.Until(() => CutscenePlayer.HasArrived);
        ShowButtons();
    }

    void Answer(bool rate)
    {
        // A press that comes while ScreenExit is not open is dropped before anything changes, so
        // the buttons stay up for another try.
        if (!ScreenExit.IsOpen)
            return;

        SoundManager.PlaySoundEffect(SoundEffects.CLICK);
        HideButtons();
        if (rate)
            InAppReviewManager.ShowReviewFlow();
        LoadGreenDungeon6(fadeOut: true);
    }

    void ShowButtons() => notNowButton.IsActive = rateButton.IsActive = true;

    void HideButtons() => notNowButton.IsActive = rateButton.IsActive = false;
}

/*
 * Blinks a two-sprite hand on one shared instance, driven through static calls. Showing activates
 * the object, raises the flag that also blocks a second show, and starts the routine that swaps
 * the sprites. Hiding clears the flag and the object together.
 */
namespace Vellumhold;

/// <summary>The tapping hand that asks the player to go on. It is shown exactly while its object is active.</summary>
public sealed class HandTouchToContinueManager : IndestructibleManager<HandTouchToContinueManager>
{
    const int FRAMES_PER_SECOND = 4;

    static readonly PerRun<bool> isVisible = new();

    public required Image image;
    public required Sprite spriteUp;
    public required Sprite spriteDown;

    public static bool IsVisible => isVisible.Value;

    public static void ShowHandTouchToContinue()
    {
        if (Instance is not { } hand || SceneLoadingManager.IsLoadingScene || IsVisible)
            return;

        hand.SceneObject.IsActive = isVisible.Value = true;
        hand.StartRoutine(hand.Tap());
    }

    public static void HideHandTouchToContinue(bool hideEvenWhenInvisible)
    {
        if (Instance is { } hand && (IsVisible || hideEvenWhenInvisible))
            hand.SceneObject.IsActive = isVisible.Value = false;
    }

    protected override void OnStart()
    {
        // Forced, because an unforced call does nothing while the flag is false, even if the
        // object itself is active.
        HideHandTouchToContinue(hideEvenWhenInvisible: true);
        IsReady = true;
    }

    IEnumerator<Wait> Tap()
    {
        while (true)
        {
            // The 1f keeps the division fractional: 1f / 4 waits 0.25 seconds between swaps, where
            // integer division would give 0.
            yield return Wait.RealSeconds(1f / FRAMES_PER_SECOND);
            image.Sprite = image.Sprite == spriteUp ? spriteDown : spriteUp;
        }
    }
}

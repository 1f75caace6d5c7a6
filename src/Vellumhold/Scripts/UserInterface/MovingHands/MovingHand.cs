/*
 * Show and Hide only switch the object on and off, and each enabling starts Hop from the first
 * position. Hop moves the hand, calls the hook for that place and waits, so a full round takes one
 * second.
 */
namespace Vellumhold;

/// <summary>A pointing hand that hops between two places, also while the game is paused. It starts hidden.</summary>
public abstract class MovingHand<T> : Singleton<T> where T : MovingHand<T>
{
    const float MOVE_INTERVAL = 0.5f;

    public Rect rectTransform = null!;
    public Rect firstPosition = null!;
    public Rect secondPosition = null!;

    public static void Show() => Instance?.SceneObject.IsActive = true;

    public static void Hide() => Instance?.SceneObject.IsActive = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.IsActive = false;
    }

    protected override void OnEnable() => StartRoutine(Hop());

    /// <summary>
    /// Runs after the hand has moved, and is empty for hands that only point.
    /// </summary>
    protected virtual void ActionOnFirstPosition() { }

    protected virtual void ActionOnSecondPosition() { }

    IEnumerator<Wait> Hop()
    {
        while (true)
        {
            rectTransform.AnchoredPosition = firstPosition.AnchoredPosition;
            ActionOnFirstPosition();
            // Game time would hold the hand still during a pause.
            yield return Wait.RealSeconds(MOVE_INTERVAL);

            rectTransform.AnchoredPosition = secondPosition.AnchoredPosition;
            ActionOnSecondPosition();
            yield return Wait.RealSeconds(MOVE_INTERVAL);
        }
    }
}

/*
 * Switches an animator on and off as the player's action circle enters and leaves this object's
 * trigger, and raises an event on entry for other code. Trigger calls report only crossings, so
 * each enabling also starts a routine that sets the animator by distance.
 */
namespace Vellumhold;

/// <summary>Runs an object's animator only while the action circle touches the object's trigger.</summary>
public sealed class PlayerActionCircleInteractable : Component
{
    public required Animator animator;
    public bool setAnimatorOnPlayerEnterAndExit = true;

    public event OnActionCircleEnterDelegate? OnEnterActionCircle;

    protected override void OnEnable() => StartRoutine(SetAnimatorForTheFirstTime());

    protected override void OnTriggerEnter(Collider other)
    {
        if (other != GameplayCamera.PlayerActionCircle)
            return;
        if (setAnimatorOnPlayerEnterAndExit)
            animator.Enabled = true;
        // Raised on each entry, even when the flag keeps the animator out of it.
        OnEnterActionCircle?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (setAnimatorOnPlayerEnterAndExit && other == GameplayCamera.PlayerActionCircle)
            animator.Enabled = false;
    }

    IEnumerator<Wait> SetAnimatorForTheFirstTime()
    {
        yield return Wait.Until(() => Player.Instance != null && GameplayCamera.PlayerActionCircle != null);
        animator.Enabled = GameplayCamera.TransformIsInsideActionCircle(Transform);
    }
}

/*
 * Walks the hero to the mark and switches the animator's flags to match. The walk starts by itself
 * or through MoveToTarget, and its end sets HasArrived, which Emerald and CutsceneUltimateBoss
 * wait for.
 */
namespace Vellumhold;

/// <summary>The hero as a puppet, which walks to its mark.</summary>
public sealed class CutscenePlayer() : CutsceneActor<CutscenePlayer>(defaultSpeed: 4)
{
    /// <summary>The walk ends with the arms raised.</summary>
    public bool obtainedEmerald;

    public bool moveToTargetOnStart = true;

    bool isMovingToTarget;

    Animator Animator => Get<Animator>();

    public static void MoveToTarget()
    {
        // The pattern fails both when the scene has no puppet and when it is already walking, so a
        // second call cannot start a second glide.
        if (Instance is not { isMovingToTarget: false } puppet)
            return;

        puppet.isMovingToTarget = true;
        puppet.Animator.Set("IsWalking", true);
        puppet.StartRoutine(puppet.GlideToTarget(puppet.EndWalk));
    }

    /// <summary>Turns round in fright.</summary>
    public static void Scared()
    {
        Instance?.Transform.LocalScale = new Vector2(-1, 1);
        Instance?.Animator.Set("IsScared", true);
    }

    public static void LookToCamera() => Instance?.Animator.Set("ObtainedEmerald", true);

    protected override void OnStart()
    {
        if (moveToTargetOnStart)
            MoveToTarget();
    }

    protected override void OnDestroy()
    {
        // The base call clears the singleton's instance and must stay.
        base.OnDestroy();
        SkipButtonManager.HideSkipButton();
    }

    void EndWalk()
    {
        if (obtainedEmerald)
            LookToCamera();
        else
            Animator.Set("IsWalking", false);
        // Lets MoveToTarget be called again; IsOnTarget is set just after this method returns.
        isMovingToTarget = false;
    }
}

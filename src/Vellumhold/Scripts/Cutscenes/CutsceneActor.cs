namespace Vellumhold;

/// <summary>Something that glides to its mark. Actors time themselves by watching each other arrive.</summary>
public abstract class CutsceneActor<TSelf>(float defaultSpeed) : Singleton<TSelf> where TSelf : CutsceneActor<TSelf>
{
    /// <summary>The mark. It is read once, as the glide begins.</summary>
    public required Transform target;

    public float speed = defaultSpeed;

    public bool IsOnTarget { get; private set; }

    /// <summary>The scene has this actor, and it is on its mark.</summary>
    public static bool HasArrived => Instance is { IsOnTarget: true };

    /// <param name="onArrival">Runs just before the flag goes up.</param>
    protected IEnumerator<Wait> GlideToTarget(Action? onArrival = null)
    {
        yield return Wait.For(Transform.GlideTo(target.Position, speed));
        onArrival?.Invoke();
        IsOnTarget = true;
    }

    /// <summary>Stops the actor's animation on one picture.</summary>
    protected void Pose(Sprite sprite)
    {
        SceneObject.Find<Animator>()?.Enabled = false;
        Get<SpriteRenderer>().Sprite = sprite;
    }
}

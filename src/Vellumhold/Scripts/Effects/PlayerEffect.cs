namespace Vellumhold;

/// <summary>An animation round the player. It starts active, so that it is found, and hides itself.</summary>
public abstract class PlayerEffect<TSelf> : Singleton<TSelf> where TSelf : PlayerEffect<TSelf>
{
    /// <summary>Whether showing the effect while it plays starts it again.</summary>
    protected virtual bool Restarts => false;

    public static void Show()
    {
        if (Instance is { Restarts: true })
            Hide();
        Instance?.SceneObject.IsActive = true;
    }

    public static void Hide() => Instance?.SceneObject.IsActive = false;

    public void HideAnimationEvent() => SceneObject.IsActive = false;

    protected override void OnStart() => Hide();
}

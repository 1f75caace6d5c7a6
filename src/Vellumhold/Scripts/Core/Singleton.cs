namespace Vellumhold;

/// <summary>A component of which at most one is alive. A second one destroys its object.</summary>
public abstract class Singleton<TSelf> : Component where TSelf : Singleton<TSelf>
{
    static readonly PerRun<TSelf?> instance = new();

    public static TSelf? Instance => instance.Value;

    /// <summary>False for a second copy, which is on its way out.</summary>
    protected bool IsInstance => instance.Value == this;

    protected override void OnCreate()
    {
        if (Instance is { SceneObject.IsDestroyed: false })
        {
            Log.Write($"Destroying '{SceneObject.Name}' game object to preserve the singleton pattern.");
            SceneObject.Destroy();
            return;
        }

        instance.Value = (TSelf)this;
    }

    protected override void OnDestroy()
    {
        if (IsInstance)
            instance.Value = null;
    }
}

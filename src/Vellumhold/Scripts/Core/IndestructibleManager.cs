namespace Vellumhold;

/// <summary>A singleton that lives from the managers scene to the end of the run.</summary>
public abstract class IndestructibleManager<TSelf> : Singleton<TSelf> where TSelf : IndestructibleManager<TSelf>
{
    static readonly PerRun<bool> isReady = new();

    /// <summary>The manager's start-up work is done. Those who need it test this once a frame.</summary>
    public static bool IsReady
    {
        get => isReady.Value;
        protected set => isReady.Value = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.SurvivesSceneLoads = true;
    }
}

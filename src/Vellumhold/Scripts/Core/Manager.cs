namespace Vellumhold;

/// <summary>A singleton of one scene, with a ready flag that goes with it.</summary>
public abstract class Manager<TSelf> : Singleton<TSelf> where TSelf : Manager<TSelf>
{
    public bool IsReady { get; protected set; }
}

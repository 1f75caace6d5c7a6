namespace Vellumhold.Engine;

/// <summary>Keeps the objects of a run, and calls their components at the right moments.</summary>
sealed class Lifecycle
{
    /// <summary>
    /// One list for each of the three per-frame hooks. An entry lapses when its component is disabled.
    /// </summary>
    readonly List<(Component Component, int Activation)>[] perFrame = [[], [], []];

    readonly Queue<Component> awaitingStart = new();
    readonly Queue<SceneObject> awaitingDestruction = new();
    readonly Queue<Action> postponed = new();
    int activations;

    /// <summary>The objects without a parent, oldest first.</summary>
    public List<SceneObject> Roots { get; } = [];

    /// <summary>Enters a component that has just been enabled, and numbers this activation.</summary>
    public int Register(Component component, bool needsStart)
    {
        var entry = (component, ++activations);
        if (component is IPhysicsStep)
            perFrame[(int)Hook.PhysicsStep].Add(entry);
        if (component is IUpdate)
            perFrame[(int)Hook.Update].Add(entry);
        if (component is IAfterUpdate)
            perFrame[(int)Hook.AfterUpdate].Add(entry);
        if (needsStart)
            awaitingStart.Enqueue(component);
        return activations;
    }

    /// <summary>Starts what is new, then makes one per-frame call. What is enabled meanwhile waits a turn.</summary>
    public void Call(Hook hook)
    {
        while (awaitingStart.TryDequeue(out var component))
            component.Start();

        var entries = perFrame[(int)hook];
        var count = entries.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (component, activation) = entries[i];
            if (!component.IsRunning || component.Activation != activation)
                continue;
            if (kept++ != i)
                entries[kept - 1] = entries[i];
            component.Call(hook);
        }

        entries.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in Roots.SelectMany(root => root.FindAll<Component>()).ToArray())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }

    /// <summary>Leaves work for the start of the next frame.</summary>
    public void Postpone(Action work) => postponed.Enqueue(work);

    public void DoPostponedWork()
    {
        for (var count = postponed.Count; count > 0; count--)
        {
            try
            {
                postponed.Dequeue()();
            }
            catch (Exception error)
            {
                Log.Error($"An instantiation failed: {error}");
            }
        }
    }

    public void DestroyLater(SceneObject sceneObject) => awaitingDestruction.Enqueue(sceneObject);

    public void FinishDestruction()
    {
        if (awaitingDestruction.Count == 0)
            return;
        while (awaitingDestruction.TryDequeue(out var sceneObject))
            sceneObject.FinishDestruction();
        Roots.RemoveAll(root => root.IsDestroyed);
    }
}

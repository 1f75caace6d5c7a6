namespace Vellumhold.Engine;

/// <summary>The scenes of the build, in order, and the one that is active.</summary>
public sealed class SceneList
{
    readonly IReadOnlyList<SceneDefinition> scenes;
    int? requestedIndex = 0;

    internal SceneList(IReadOnlyList<SceneDefinition> scenes) => this.scenes = scenes;

    /// <summary>Raised when a scene's objects have been created and enabled, before they start.</summary>
    public event Action? Loaded;

    public int Count => scenes.Count;
    public int ActiveIndex { get; private set; }
    public string ActiveName => scenes[ActiveIndex].Name;

    /// <summary>The objects without a parent that will go with the active scene.</summary>
    public IEnumerable<SceneObject> ActiveRoots => AllRoots.Where(root => !root.SurvivesSceneLoads);

    static IEnumerable<SceneObject> AllRoots => Run.Current.Lifecycle.Roots.Where(root => !root.IsDestroyed);

    public string NameAt(int buildIndex) => scenes[buildIndex].Name;

    /// <summary>The build index of a scene, or -1.</summary>
    public int IndexOf(string name)
    {
        for (var i = 0; i < scenes.Count; i++)
        {
            if (scenes[i].Name == name)
                return i;
        }

        return -1;
    }

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public void Load(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < Count)
            requestedIndex = buildIndex;
        else
            Log.Error($"There is no scene with build index {buildIndex}.");
    }

    /// <inheritdoc cref="Load(int)"/>
    public void Load(string name)
    {
        if (IndexOf(name) is >= 0 and var index)
            requestedIndex = index;
        else
            Log.Error($"There is no scene named '{name}'.");
    }

    /// <summary>
    /// Every component of that type, active or not, surviving objects included. Too slow for each frame.
    /// </summary>
    public IEnumerable<T> FindAll<T>() where T : class => AllRoots.SelectMany(root => root.FindAll<T>());

    internal void LoadRequested(Lifecycle lifecycle)
    {
        if (requestedIndex is not { } index)
            return;

        requestedIndex = null;
        foreach (var root in ActiveRoots.ToArray())
            root.Destroy();
        lifecycle.FinishDestruction();

        ActiveIndex = index;
        SceneObject.SpawnTogether([.. scenes[index].Build()]);
        Loaded?.Invoke();
    }
}

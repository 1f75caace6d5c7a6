namespace Vellumhold;

/// <summary>Lends out copies of short-lived objects, and takes all of them back when a scene loads.</summary>
public sealed class ObjectPool : IndestructibleManager<ObjectPool>
{
    readonly OrderedDictionary<Template, Pool> pools = [];

    /// <summary>Activates the copy freed last, or a new one if none is free.</summary>
    public static SceneObject Instantiate(Template template, Vector2 position, float rotation = 0) =>
        Instantiate(template, position, rotation, objectToActivate: null)!;

    /// <summary>Activates one particular copy. Null if it is in use while others are free.</summary>
    public static SceneObject? Instantiate(
        Template template, Vector2 position, float rotation, SceneObject? objectToActivate)
    {
        var pool = PoolOf(template);
        if (pool.deactivatedObjects.Count == 0)
        {
            pool.deactivatedObjects.Add(MakeCopy(template));
            objectToActivate = null;
        }

        var index = objectToActivate is { IsDestroyed: false }
            ? pool.deactivatedObjects.LastIndexOf(objectToActivate)
            : pool.deactivatedObjects.Count - 1;
        if (index < 0)
            return null;

        var copy = pool.deactivatedObjects[index];
        pool.deactivatedObjects.RemoveAt(index);
        pool.activatedObjects.Add(copy);
        copy.Position = position;
        copy.Transform.Rotation = rotation;
        copy.IsActive = true;
        return copy;
    }

    /// <summary>Takes a copy back. One that is already free is left alone.</summary>
    public static void Destroy(ObjectPoolTemplate copy)
    {
        var template = copy.templateUsedToInstantiate!;
        if (Instance!.pools.TryGetValue(template, out var pool))
        {
            pool.Free(copy.SceneObject);
            return;
        }

        Log.Write($"The object '{copy.SceneObject.Name}' was not created using the '{template.Name}' template's pool. "
            + "This call has no effect.");
    }

    /// <summary>Tops a template's pool up to <paramref name="count"/> copies in all.</summary>
    public static void Reserve(Template template, int count)
    {
        var pool = PoolOf(template);
        while (pool.Size < count)
            pool.deactivatedObjects.Add(MakeCopy(template));
    }

    public static void MakeObjectPoolContainOnlyTemplatesUsedInDungeon(Dungeon dungeon)
    {
        var keep = new HashSet<Template>(ObjectPoolTemplatesManager.EssentialTemplates);
        foreach (var (template, count) in ObjectPoolTemplatesManager.Instance!.ReserveOf(dungeon))
        {
            Reserve(template, count);
            keep.Add(template);
        }

        ClearAllButPreserve(keep);
    }

    /// <summary>Destroys the pools of all other templates, copies in use included.</summary>
    public static void ClearAllButPreserve(IReadOnlySet<Template> keep)
    {
        var pools = Instance!.pools;
        foreach (var (template, pool) in pools.Where(entry => !keep.Contains(entry.Key)).ToArray())
        {
            foreach (var copy in pool.activatedObjects.Concat(pool.deactivatedObjects))
                copy.Destroy();
            pools.Remove(template);
        }
    }

    protected override void OnStart() => StartRoutine(StartUp());

    IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => ObjectPoolTemplatesManager.IsReady);

        foreach (var (template, count) in ObjectPoolTemplatesManager.Instance!.EssentialReserve)
            Reserve(template, count);
        Run.Current.Scenes.Loaded += FreeEverything;
        IsReady = true;
    }

    void FreeEverything()
    {
        foreach (var pool in pools.Values)
        {
            // Oldest first, since a set has no order of its own to rely on.
            foreach (var copy in pool.activatedObjects.OrderBy(copy => copy.SiblingIndex).ToArray())
                pool.Free(copy);
        }
    }

    static Pool PoolOf(Template template)
    {
        if (!Instance!.pools.TryGetValue(template, out var pool))
            Instance.pools.Add(template, pool = new Pool());
        return pool;
    }

    /// <summary>A copy is made inactive, so that a reserved one makes no sound and no random draw.</summary>
    static SceneObject MakeCopy(Template template)
    {
        var copy = template.Build();
        copy.IsActive = false;
        copy.Get<ObjectPoolTemplate>().templateUsedToInstantiate = template;
        return Instance!.SceneObject.AddChild(copy);
    }

    sealed class Pool
    {
        /// <summary>In the order in which they became free.</summary>
        public readonly List<SceneObject> deactivatedObjects = [];

        public readonly HashSet<SceneObject> activatedObjects = [];

        public int Size => deactivatedObjects.Count + activatedObjects.Count;

        public void Free(SceneObject copy)
        {
            if (!activatedObjects.Remove(copy))
                return;
            deactivatedObjects.Add(copy);
            copy.IsActive = false;
        }
    }
}

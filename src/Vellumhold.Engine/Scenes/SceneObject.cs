namespace Vellumhold.Engine;

/// <summary>
/// A named place in the world that carries components and children. A new object is dormant, and can be wired at
/// leisure, until its scene opens, it is spawned, or it becomes the child of a living object.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    List<Routine>? routines;
    bool isInScene;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>
    /// The object's own switch. An inactive object and its children get no calls and run no routines.
    /// </summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>The object is alive, and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps an object without a parent, and its children, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Adopts <paramref name="child"/>, whose placement now counts from this object.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Attach(this);
        child.Transform.UpdateFromLocal();
        child.Refresh();
        return child;
    }

    /// <summary>Adopts several children and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            AddChild(child);
        return this;
    }

    /// <summary>Moves the object under another parent, or under none, keeping its place in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        Attach(parent);
        Transform.UpdateFromWorld();
        Refresh();
    }

    /// <summary>Brings a new object without a parent to life in the active scene.</summary>
    public SceneObject Spawn()
    {
        SpawnTogether([this]);
        return this;
    }

    /// <summary>Deactivates the object now, and destroys it and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Run.Current.Lifecycle.DestroyLater(this);
    }

    /// <summary>Destroys the object once it has been active for so many seconds of scaled time.</summary>
    public void DestroyAfter(float seconds) => Add(new Fuse(seconds));

    /// <summary>The first component of that type, which must exist.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first component of that type, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The components of that type on this object and all below it, active or not, parents first.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        components.OfType<T>().Concat(children.SelectMany(child => child.FindAll<T>()));

    public override string ToString() => Name;

    /// <summary>All creation handlers run before any component is enabled.</summary>
    internal static void SpawnTogether(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.isInScene = true;
            Run.Current.Lifecycle.Roots.Add(root);
            root.UpdateActivity();
        }

        foreach (var root in roots)
            root.VisitComponents(static component => component.Create());
        foreach (var root in roots)
            root.VisitComponents(static component => component.Refresh());
    }

    /// <summary>Visits this object's own components of that type, running or not.</summary>
    internal void ForEach<T>(Action<T> visit) where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T found)
                visit(found);
        }
    }

    internal void Send(Hook hook, in Contact contact)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(hook, contact);
        }
    }

    internal void Own(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static owned => !owned.IsRunning);
        routines.Add(routine);
    }

    /// <summary>Stops the routines of one component, or with null those of all.</summary>
    internal void StopRoutinesOf(Component? owner)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (owner == null || routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    internal void FinishDestruction()
    {
        VisitComponents(static component =>
        {
            component.SceneObject.IsDestroyed = true;
            component.FinishDestruction();
        });
        Parent?.children.Remove(this);
    }

    void Attach(SceneObject? parent)
    {
        var wasAlive = Root.isInScene;
        if (isInScene)
            Run.Current.Lifecycle.Roots.Remove(this);
        Parent?.children.Remove(this);

        Parent = parent;
        parent?.children.Add(this);
        isInScene = wasAlive && parent == null;
        if (isInScene)
            Run.Current.Lifecycle.Roots.Add(this);
    }

    SceneObject Root => Parent?.Root ?? this;

    bool ShouldBeActive => IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? isInScene);

    void Refresh()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        UpdateActivity();
        VisitComponents(static component => component.Create());
        VisitComponents(static component => component.Refresh());
    }

    void UpdateActivity()
    {
        IsActiveInHierarchy = ShouldBeActive;
        if (IsActiveInHierarchy)
            Transform.ForgetMotion();
        else
            StopRoutinesOf(null);
        foreach (var child in children)
            child.UpdateActivity();
    }

    // Indexed loops, because a handler may add components and children.
    void VisitComponents(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++)
            visit(components[i]);
        for (var i = 0; i < children.Count; i++)
            children[i].VisitComponents(visit);
    }
}

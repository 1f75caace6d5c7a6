namespace Vellumhold.Engine;

/// <summary>
/// One piece of behaviour or data on a <see cref="Engine.SceneObject"/>. For per-frame work, implement
/// <see cref="IPhysicsStep"/>, <see cref="IUpdate"/> or <see cref="IAfterUpdate"/>; components are called in the order
/// in which they were enabled. An exception ends only the callback that threw it, and is logged.
/// </summary>
public abstract class Component
{
    bool isCreated;
    bool hasStarted;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The object's position in the world.</summary>
    public Vector2 Position
    {
        get => SceneObject.Transform.Position;
        set => SceneObject.Transform.Position = value;
    }

    /// <summary>A disabled component gets no calls, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Differs for every time that any component is enabled, and rises with each.</summary>
    internal int Activation { get; private set; }

    /// <summary>The component of that type on the same object, which must have one.</summary>
    public T Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Whether the same object carries a component of that type.</summary>
    public bool Has<T>() where T : class => SceneObject.Find<T>() != null;

    /// <summary>Takes the routine's first step now. It stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => SceneObject.StopRoutinesOf(this);

    /// <summary>Once, when the object first becomes active. Everything built with it exists by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component is both enabled and on an active object again.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enable and before the first per-frame call.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which a created component's object was destroyed.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The game is about to end: the window was closed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>
    /// A solid collider began to touch one of the object's. Passing through a one-way surface is no touch.
    /// </summary>
    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>On every physics step of a touch, the first included.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>The touch ended, or one of the two colliders was switched off.</summary>
    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>A collider began to overlap one of the object's, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>On every physics step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap ended, or one of the two colliders was switched off.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void Create()
    {
        if (isCreated || !SceneObject.IsActiveInHierarchy)
            return;
        isCreated = true;
        Call(Hook.Create);
    }

    /// <summary>Enables or disables the component, if its state or its object's has changed.</summary>
    internal void Refresh()
    {
        var shouldRun = isCreated && Enabled && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Activation = Run.Current.Lifecycle.Register(this, needsStart: !hasStarted);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        Call(Hook.Start);
    }

    internal void FinishDestruction()
    {
        if (!isCreated)
            return;
        isCreated = false;
        Call(Hook.Destroy);
    }

    internal void Call(Hook hook, in Contact contact = default)
    {
        try
        {
            Dispatch(hook, contact);
        }
        catch (Exception error)
        {
            Log.Failure(this, error);
        }
    }

    void Dispatch(Hook hook, in Contact contact)
    {
        switch (hook)
        {
            case Hook.PhysicsStep:
                ((IPhysicsStep)this).OnPhysicsStep();
                break;
            case Hook.Update:
                ((IUpdate)this).OnUpdate();
                break;
            case Hook.AfterUpdate:
                ((IAfterUpdate)this).OnAfterUpdate();
                break;
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.FocusGained or Hook.FocusLost:
                OnFocusChanged(hook == Hook.FocusGained);
                break;
            case Hook.Quit:
                OnQuit();
                break;
            case Hook.ContactEnter:
                OnContactEnter(contact);
                break;
            case Hook.ContactStay:
                OnContactStay(contact);
                break;
            case Hook.ContactExit:
                OnContactExit(contact);
                break;
            case Hook.TriggerEnter:
                OnTriggerEnter(contact.Other);
                break;
            case Hook.TriggerStay:
                OnTriggerStay(contact.Other);
                break;
            case Hook.TriggerExit:
                OnTriggerExit(contact.Other);
                break;
        }
    }
}

namespace Vellumhold.Engine;

/// <summary>
/// One start of the game, from boot to exit. A run owns all state, class-wide state included (see
/// <see cref="PerRun{T}"/>), and advances in ticks of equal length, so one seed and one input sequence give one result.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    static Run? current;

    object?[] slots = new object?[256];

    /// <summary>Starts a run, which opens the first of <paramref name="scenes"/> in its first tick.</summary>
    public Run(
        ContentFolder content, IReadOnlyList<SceneDefinition> scenes, int seed, Action<LogLevel, string> writeLog)
    {
        Content = content;
        WriteLog = writeLog;
        Generator = new RandomGenerator(seed);
        Scenes = new SceneList(scenes);
        MakeCurrent();
    }

    /// <summary>The run that static members refer to on this thread.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public ContentFolder Content { get; }
    public SceneList Scenes { get; }
    public InputState Input { get; } = new();

    /// <summary>The generator that all unseeded randomness is drawn from.</summary>
    public RandomGenerator Generator { get; }

    /// <summary>The most frames a second that the game wants drawn where the display does not set the pace.</summary>
    public int TargetFrameRate { get; set; } = Time.TICKS_PER_SECOND;

    /// <summary>Seconds between pictures of late, as the host measures them. For display: no rule may use it.</summary>
    public double SmoothedFrameTime { get; set; } = 1.0 / Time.TICKS_PER_SECOND;

    internal Action<LogLevel, string> WriteLog { get; }
    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal Compositor Compositor { get; } = new();

    /// <summary>Points static members at this run. Needed only where one thread holds several.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Advances the game by <see cref="Time.TICK"/> of real time.</summary>
    public void Tick()
    {
        MakeCurrent();
        Clock.Advance();
        Input.BeginTick();
        Scenes.LoadRequested(Lifecycle);
        Lifecycle.DoPostponedWork();

        if (Clock.Delta > 0)
        {
            Lifecycle.Call(Hook.PhysicsStep);
            Physics.Step(Clock.Delta);
        }

        Lifecycle.Call(Hook.Update);
        Routines.Resume(atEndOfFrame: false);
        Lifecycle.Call(Hook.AfterUpdate);
        Routines.Resume(atEndOfFrame: true);
        Lifecycle.FinishDestruction();
    }

    /// <summary>Fills <paramref name="list"/> with the picture of the latest tick. Drawing changes nothing.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        Compositor.Draw(list);
    }

    /// <summary>Tells every enabled component that the game is about to end.</summary>
    public void Quit()
    {
        MakeCurrent();
        Lifecycle.Broadcast(Hook.Quit);
    }

    /// <summary>Tells every enabled component that the window gained or lost the focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        Lifecycle.Broadcast(hasFocus ? Hook.FocusGained : Hook.FocusLost);
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }
}

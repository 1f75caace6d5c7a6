/*
 * Drives an iterator of waits. Resume decides whether the current wait is over, and Step then runs
 * the iterator until a wait holds it or it ends. Nested routines replace the current steps, while
 * their callers wait on a stack.
 */
namespace Vellumhold.Engine;

/// <summary>A started routine: a sequence of steps with waits between them.</summary>
public sealed class Routine
{
    readonly Clock clock;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    int frameOfWait;
    double endOfWait;

    internal Routine(Component owner, IEnumerator<Wait> steps, Clock clock) =>
        (Owner, this.steps, this.clock) = (owner, steps, clock);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Takes the next step if the wait is over.</summary>
    internal void Resume(bool atEndOfFrame)
    {
        // The second arm comes before the timed ones, so a wait of 0 seconds cannot end in the
        // frame that began it, nor in the end-of-frame pass.
        var isDue = wait.Kind switch
        {
            WaitKind.EndOfFrame => atEndOfFrame,
            _ when atEndOfFrame || clock.Frame == frameOfWait => false,
            WaitKind.ScaledTime => clock.Now >= endOfWait,
            WaitKind.RealTime => clock.RealNow >= endOfWait,
            _ => true,
        };
        if (isDue)
            Step();
    }

    internal void Step()
    {
        try
        {
            while (IsRunning && !IsHeldByCondition() && MoveOn())
            {
            }
        }
        catch (Exception error)
        {
            // An exception in a nested routine ends its callers too, as they all share this one
            // object.
            Stop();
            Log.Failure(Owner, error);
        }
    }

    bool IsHeldByCondition() => wait.Kind == WaitKind.Condition && !((Func<bool>)wait.Subject!)();

    /// <summary>Runs up to the next yield, and tells whether there is more to do in this frame.</summary>
    bool MoveOn()
    {
        if (!steps.MoveNext())
        {
            // Clears the nested routine's last wait, or a condition left there would be tested
            // again before the caller goes on. Returning true lets the caller continue in this
            // frame.
            wait = Wait.NextFrame;
            if (callers?.Count > 0)
                steps = callers.Pop();
            else
                Stop();
            return true;
        }

        wait = steps.Current;
        frameOfWait = clock.Frame;
        endOfWait = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration;
        if (wait.Kind == WaitKind.Nested)
        {
            (callers ??= new()).Push(steps);
            steps = (IEnumerator<Wait>)wait.Subject!;
        }

        // True makes Step loop again, to start the nested routine or test the condition at once.
        return wait.Kind is WaitKind.Nested or WaitKind.Condition;
    }
}

namespace Vellumhold.Services;

/// <summary>Holds the services' work until a later frame, and carries their errors and warnings to the game.</summary>
sealed class ServiceDispatcher
{
    // Ends the wait at exit even if every result asks for another.
    const int MAXIMUM_ROUNDS_AT_EXIT = 16;

    readonly Queue<Action> pending = new();

    public event Action<string>? ErrorReported;

    public event Action<string>? WarningReported;

    public ServiceCall Outages { get; set; }

    public bool Works(ServiceCall call) => (Outages & call) == 0;

    public void Report(string error) => ErrorReported?.Invoke(error);

    public void Warn(string warning) => WarningReported?.Invoke(warning);

    public void Later(Action work) => pending.Enqueue(work);

    /// <summary>Runs the work queued so far, oldest first. What that work queues waits for the next delivery.</summary>
    public void Deliver()
    {
        for (var left = pending.Count; left > 0 && pending.TryDequeue(out var work); left--)
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                Report(error.ToString());
            }
        }
    }

    public void DeliverAll()
    {
        for (var round = 0; round < MAXIMUM_ROUNDS_AT_EXIT && pending.Count > 0; round++)
            Deliver();
    }
}

namespace Vellumhold.Engine;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Until all updates, routines and after-updates of this frame have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Scaled time. Even a wait of 0 ends in a later frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.ScaledTime, seconds);

    /// <summary>Real time, which also passes while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tests <paramref name="condition"/> at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine inside this one, and goes on in the frame in which it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Nested, subject: routine);
}

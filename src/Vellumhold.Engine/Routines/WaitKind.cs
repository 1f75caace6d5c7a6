namespace Vellumhold.Engine;

/// <summary>What a routine is waiting for.</summary>
enum WaitKind
{
    NextFrame,
    EndOfFrame,
    ScaledTime,
    RealTime,
    Condition,
    Nested,
}

namespace Vellumhold.Engine;

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    ScaledTime,
    RealTime,
    Condition,
    Nested,
}
